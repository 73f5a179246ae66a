using Common.Extensions.Vesk;

namespace Lumbrae.Game.Localisation;

/// <summary>Gives the image beside it the current language's sprite, each time it is enabled.</summary>
public sealed class LocalizationImage : Component
{
    public TextureUpdaterArgs[] languageArgs = [];

    protected override void OnEnable()
    {
        var sprite = Array.Find(languageArgs, entry => entry.languageCode == Localization.LanguageCode)?.sprite;
        if (sprite is null)
            Log.Error($"{Node.GetObjectPathInScene(maxDeep: 15)} sprite is not found !");
        Node.Get<Image>()!.OverrideSprite = sprite;
    }

    public sealed record TextureUpdaterArgs(string languageCode, Sprite? sprite);
}
