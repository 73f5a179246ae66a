namespace Lumbrae.Game.Shell;

/// <summary>The panel on which the player chooses the place behind the game.</summary>
public sealed partial class ThemeScene : Component
{
    public static ThemeScene instance = null!;

    public Node themePanel = null!;

    /// <summary>The list's content. Its anchors span the view, and its lower offset makes it longer.</summary>
    public Node items = null!;
    public Func<ThemeItem> themeItemPrefab = null!;

    public bool proThemeisActive;
    public int lastClickedItem;
    public int selectedThemeNo;

    /// <summary>"pro" or "free", by the place's name.</summary>
    public OrderedDictionary<string, string> themes = [];
    public List<string> proTheme = [];
    public List<string> freeTheme = [];

    public void CreateDictionary()
    {
        proTheme = [.. Backgrounds.Pro.Select(place => place.Name)];
        freeTheme = [.. Backgrounds.Free.Select(place => place.Name)];
        themes.Clear();
        proTheme.ForEach(name => themes.Add(name, "pro"));
        freeTheme.ForEach(name => themes.Add(name, "free"));
    }

    public void ShowPanel()
    {
        AdsManager.instance.DestroyBannerAd();
        var rows = proTheme.Count + freeTheme.Count / 3;
        var overhang = rows * 20 + (rows - 4) * 480 / 2 - 40;
        Log.Info($"calcc : {overhang}      sda : {rows}");
        items.SetOffsets(new(0, Backgrounds.AreTurkish ? -overhang : -1500), Vector2.Zero);

        themePanel.ScaleTo(1, 0.1f);
        MessageDialog.instance.activePanel = themePanel;
        ListThemeItems();
    }

    public void HidePanel()
    {
        // The back key closes the panel from under the offer.
        HideProBackgroundPopUP();
        themePanel
            .ScaleTo(0, 0.1f)
            .Then(() =>
            {
                if (MessageDialog.instance.activePanel == themePanel)
                    MessageDialog.instance.activePanel = null;
                items.DestroyChildren();
            });
    }

    /// <summary>Makes a place the background, with its weather, and closes the panel.</summary>
    public void Choose(int index, bool isPro)
    {
        proThemeisActive = isPro;
        Backgrounds.Select(index, isPro);
        GameManager.instance.SetBackground();
        HidePanel();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        CreateDictionary();
        proThemeisActive = Backgrounds.SelectionIsPro;
        CallLater(5, NotificationCount);
    }

    private void ListThemeItems()
    {
        items.DestroyChildren();
        for (var i = 0; i < Backgrounds.Pro.Count; i++)
            items.Add(themeItemPrefab()).ShowPro(i);
        for (var i = 0; i < Backgrounds.Free.Count; i++)
            items.Add(themeItemPrefab()).ShowFree(i);
        items.Add(themeItemPrefab()).ShowComingSoon();
    }
}
