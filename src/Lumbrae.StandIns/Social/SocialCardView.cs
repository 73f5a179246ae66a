/*
 * Builds the consent cards that LocalSocialNetwork shows. Each public method picks a picture, a
 * message and the key of the accept button's label, and Card lays them out in one panel whose
 * buttons answer the card it returns.
 */
using Lumbrae.Game.Localisation;

namespace Lumbrae.StandIns;

internal static class SocialCardView
{
    public static SocialCard SignIn() =>
        Card(Ui.Icon("local-profile", 240), Localization.GetText("SOCIAL_SIGN_IN"), "CONTINUE");

    public static SocialCard FriendsConsent() =>
        Card(Ui.Icon("friends", 240, Palette.Teal), Localization.GetText("SOCIAL_FRIENDS"), "ALLOW");

    public static SocialCard Invitation(string message, int friends) =>
        Card(
            Ui.Icon("mail", 240, Palette.Teal),
            $"{message}\n{Localization.GetText("SOCIAL_INVITE", friends)}",
            "SOCIAL_SEND"
        );

    public static SocialCard Post(FeedStory story)
    {
        // This image stays only if the address passes the test below; a missing or malformed one
        // fails it too, and gets the icon.
        var picture = new Image { Radius = 24 }.Sized(800, 640);
        // Only a picture on this machine is fetched, since the stand-in sends nothing off it.
        if (Uri.TryCreate(story.Picture, UriKind.Absolute, out var address) && address.IsLoopback)
            picture.With(new Photo { photoRenderer = picture, PhotoUrl = story.Picture });
        else
            picture = Ui.Icon("post", 240, Palette.Teal);
        return Card(picture, $"{story.Caption}\n{story.Description}", "SOCIAL_POST");
    }

    private static SocialCard Card(Image picture, string message, string acceptKey)
    {
        // The card comes first because the buttons need its methods. The panel grows with the
        // picture: a height of 640 makes it 640 + 820 = 1460.
        var (card, pictureHeight) = (new SocialCard(), picture.Node.SizeDelta.Y);
        card.panel = Ui.Panel(
            "SOCIAL_TITLE",
            width: 1040,
            height: pictureHeight + 820,
            card.Decline,
            picture.Pinned(Anchor.Top, y: -Ui.WindowTop - 10),
            Ui.Body(message).AcrossBottom(250, above: 430, margin: 70),
            Ui.Well()
                .AcrossBottom(170, above: 240, margin: 60)
                .Holding(Ui.Paragraph("SOCIAL_NOTICE", 38, Palette.Muted).Inset(20)),
            Ui.Row(
                    spacing: 40,
                    Ui.Button("CANCEL", Palette.Muted, card.Decline, width: 440),
                    Ui.Button(acceptKey, Palette.Go, card.Accept, width: 440)
                )
                .AcrossBottom(150, above: 50)
        );
        // The panel must be set by now, since the card's OnCreate scales it.
        Ui.Canvas("Social card").Sorted(Stage.OverlayOrder + 2).With(card).Holding(Ui.Shade(0.7f), card.panel);
        return card;
    }
}
