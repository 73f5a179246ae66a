namespace Lumbrae.Game.Puzzle;

// The word train: the pill above the board that spells the selection.
public sealed partial class BoardCells
{
    private const float kScaleDur = 0.9f;
    private const float kScaleTimes = 3;
    private const float kScaleAmount = 0.3f;
    private const float kTiltDur = 0.9f;
    private const float kTiltTimes = 4;
    private const float kTiltAmount = 60;

    public Line lineAnimatedWordBG = null!;
    public Label txtAnimatedWordReloaded = null!;

    private string? strLast;
    private StackLayout layLine = null!;
    private Vector2 posAnimatedWordBG;
    private Routine? corAnimScaleNow;
    private Routine? corAnimTiltNow;

    private Node Train => lineAnimatedWordBG.Node;

    public void wordTrain(string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            wordTrainHide();
            return;
        }
        if (Train.Active && str == strLast)
            return;
        wordTrainShow();
        txtAnimatedWordReloaded.Text = strLast = str;
        var side = layLine.Padding.Top + MathF.Round(txtAnimatedWordReloaded.Node.Height * 0.5f);
        layLine.Padding = layLine.Padding with { Left = side, Right = side };
    }

    /// <summary>Ends a selection: the train pulses for a word or shakes for a miss, and then hides.</summary>
    public void wordTrainEnd(bool pass, string? str)
    {
        if (pass && !string.IsNullOrEmpty(str))
            wordTrain(str);
        Settle();
        if (pass)
            animScale(Train, wordTrainHide);
        else
            animTilt(Train, wordTrainHide);
    }

    public void wordTrainShow()
    {
        Settle();
        Train.Active = true;
    }

    public void wordTrainHide() => Train.Active = false;

    /// <summary>The pulse of success.</summary>
    public void animScale(Node tr, Action? next)
    {
        corAnimScaleNow?.Stop();
        corAnimScaleNow = StartRoutine(
            Util.coruLoop(k => tr.Scale = new(1 + kScaleAmount * Twe.sineRamp(k, kScaleTimes)), next, kScaleDur)
        );
    }

    /// <summary>The shake of failure. It dies away, so it ends where it began.</summary>
    public void animTilt(Node tr, Action? next)
    {
        var start = tr.Position;
        corAnimTiltNow?.Stop();
        corAnimTiltNow = StartRoutine(
            Util.coruLoop(
                k => tr.Position = start + new Vector2(kTiltAmount * Twe.sineRamp(k, kTiltTimes), 0),
                next,
                kTiltDur
            )
        );
    }

    // Left running, the last selection's ending would hide the train in the middle of the next one.
    private void Settle()
    {
        corAnimScaleNow?.Stop();
        corAnimTiltNow?.Stop();
        (Train.Position, Train.Scale) = (posAnimatedWordBG, Vector2.One);
    }
}
