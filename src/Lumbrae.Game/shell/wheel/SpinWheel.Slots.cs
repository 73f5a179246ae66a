using System.Globalization;

namespace Lumbrae.Game.Shell;

// Builds the wedges from the slots that the server configured.
public sealed partial class SpinWheel
{
    /// <summary>The turning wheel; its children are the wedges, clockwise from the top.</summary>
    public Node wheelParts = null!;

    /// <summary>Makes a wedge that spans that many degrees.</summary>
    public Func<float, WheelPart> wheelPartPrefab = null!;

    /// <summary>The icons of coins, winds and hints, in that order.</summary>
    public Sprite[] wheelPartImage = [];

    private const float IconTilt = 335;

    private int partCount;
    private float partAngle;
    private Color[] colorArr = [];
    private WheelPartType[] typeArr = [];

    /// <summary>The wheel has been built in this run.</summary>
    private bool isUpdated;

    // A login may replace the player record's slots at any time, but the wheel pays what it shows.
    private int[] values = [];
    private int[] percentages = [];

    public enum WheelPartType
    {
        COIN,
        HINT,
        WIND,
    }

    private static Color WedgeColor(int slot) =>
        slot switch
        {
            _ when slot % 2 == 0 => new(0.35f, 0.38f, 0.64f),
            1 or 7 => new(0.92f, 0.3f, 0.5f),
            3 or 11 => new(0.22f, 0.8f, 0.65f),
            5 or 9 => new(0.97f, 0.66f, 0.06f),
            _ => Color.Clear,
        };

    private static WheelPartType TypeOf(string name) =>
        name switch
        {
            "hint" => WheelPartType.HINT,
            "wind" => WheelPartType.WIND,
            _ => WheelPartType.COIN,
        };

    /// <summary>Builds the wheel once its slots are known. Until then it says what it needs, and gives false.</summary>
    private bool EnsureWheel()
    {
        if (isUpdated)
            return true;
        var save = GameManager.instance.saveData;
        var (names, slotValues, slotPercentages) = (
            save.spin_wheel_slot_name,
            save.spin_wheel_slot_value,
            save.spin_wheel_slot_percentage
        );
        if (!WheelSlots.AreWheel(names, slotValues, slotPercentages))
        {
            Say("INTERNETCONNECTIONISREQUIRED");
            return false;
        }
        User.spin_wheel_slot_name = names;
        User.spin_wheel_slot_value = values = slotValues;
        User.spin_wheel_slot_percentage = percentages = slotPercentages;
        InitWheel(names);
        CreateWheel();
        return isUpdated = true;
    }

    private void InitWheel(string[] names)
    {
        partCount = names.Length;
        partAngle = 360f / partCount;
        colorArr = [.. Enumerable.Range(0, partCount).Select(WedgeColor)];
        typeArr = [.. names.Select(TypeOf)];
        // The pointer rests on a slot, not between two.
        wheelParts.Rotation = partAngle / 2;
    }

    private void CreateWheel()
    {
        for (var slot = 0; slot < partCount; slot++)
        {
            var part = wheelParts.Add(wheelPartPrefab(partAngle).Rotated(-slot * partAngle));
            part.wedge.FillAmount = 1f / partCount;
            part.wedge.Color = colorArr[slot];
            part.icon.Rotated(IconTilt).Sprite = IconOf(typeArr[slot]);
            part.hintValue = values[slot];
            part.valueText.Text = values[slot].ToString(CultureInfo.InvariantCulture);
            TranslateScript.instance.SpinWheelPartCoinText(part.valueText);
        }
    }

    private Sprite IconOf(WheelPartType type) =>
        type switch
        {
            WheelPartType.WIND => wheelPartImage[1],
            WheelPartType.HINT => wheelPartImage[2],
            _ => wheelPartImage[0],
        };
}
