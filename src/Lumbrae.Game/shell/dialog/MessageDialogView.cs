/*
 * Builds the message dialog and its backdrop, and fills the fields that MessageDialog and
 * WindowMotion use later. Build must run before a window or a question opens, because those fields
 * are null until then. The blur and shades start disabled and the dialog at scale zero; showing a
 * dialog or window brings them up.
 */
namespace Lumbrae.Game.Shell;

public static class MessageDialogView
{
    /// <summary>The dialog, with the blur and the two shades that lie under it and under the side windows.</summary>
    public static Node Build(GameManager game)
    {
        var dialog = new MessageDialog();
        var content = Ui.Column(
            spacing: 20,
            dialog.coinImage = Ui.Icon("coin", 100).Node,
            dialog.timerBar = Ui.Well().Sized(600, 24).Node,
            dialog.tutorialCoinGroup = Ui.Row(spacing: 8, Enumerable.Range(0, 5).Select(_ => Ui.Icon("coin", 100)))
                .Sized(600, 100)
                .Node,
            dialog.text_message = Ui.Body("", 58).Sized(860, 270)
        );
        // The four buttons share one row, but Open activates at most two: cancel and confirm take
        // 400 + 40 + 400 = 840 of the panel's 1020.
        var buttons = Ui.Row(
            spacing: 40,
            dialog.btn_cancel = Ui.Button("", Palette.Muted, dialog.Cancelled, width: 400),
            dialog.btn_confirm = Ui.Button("", Palette.Go, dialog.Confirmed, width: 400),
            dialog.btn_cancel_middle = Ui.Button("", Palette.Sky, dialog.Cancelled),
            dialog.btn_watch = Ui.Button("WATCH", Palette.Go, dialog.Confirmed)
        );
        dialog.untitledEmblem = Ui.Icon("coins", 240).At(Anchor.Top).Node;
        // The panel's own close action is Cancelled too, so a forced update cannot be dismissed
        // that way either.
        var panel = Ui.Panel(
            "",
            1020,
            740,
            dialog.Cancelled,
            content.Fill(top: Ui.WindowTop, bottom: 230),
            buttons.AcrossBottom(150, above: 60),
            dialog.untitledEmblem
        );

        dialog.text_title = panel.Label();
        dialog.text_cancel = dialog.btn_cancel.Label();
        dialog.text_confirm = dialog.btn_confirm.Label();
        dialog.text_cancel_middle = dialog.btn_cancel_middle.Label();
        dialog.text_watch = dialog.btn_watch.Label();
        return Ui.Layer(
            "Dialogs",
            game.blurOptimized = new BackdropBlur { Enabled = false }
                .Fill()
                .Sorted(Layers.Blur),
            dialog.BGPanel = HiddenShade(Layers.WindowShade),
            dialog.messageBG = HiddenShade(Layers.Dialog),
            dialog.Holding(panel).Scaled(0).Sorted(Layers.Dialog)
        );
    }

    /// <summary>
    /// Alpha 0 and disabled is also the state in which WindowMotion.HideShade leaves a shade, so
    /// the first ShowShade fades in like later ones.
    /// </summary>
    private static Box HiddenShade(int order)
    {
        var shade = Ui.Shade(0).Sorted(order);
        shade.Enabled = false;
        return shade;
    }
}
