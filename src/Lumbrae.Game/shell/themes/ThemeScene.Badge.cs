namespace Lumbrae.Game.Shell;

// The badge on the main menu's theme button.
public sealed partial class ThemeScene
{
    /// <summary>Its first child is the count.</summary>
    public Node notificationImage = null!;
    public int notCount;

    /// <summary>Announces, once each, the free places that progress has opened.</summary>
    public void NotificationCount()
    {
        notCount = 0;
        for (var i = 1; i < Backgrounds.Free.Count; i++)
        {
            var threshold = Backgrounds.ThresholdOf(i);
            if (threshold > Progress.Frontier || threshold <= Backgrounds.Announced)
                continue;
            Backgrounds.Announced = threshold;
            ShowBadge(++notCount);
        }
    }

    public void HideNotificationImage() => ShowBadge(0);

    private void ShowBadge(int count)
    {
        notificationImage.Label().Text = $"{count}";
        notificationImage.Active = count > 0;
    }
}
