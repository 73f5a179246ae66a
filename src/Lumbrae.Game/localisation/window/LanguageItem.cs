namespace Lumbrae.Game.Localisation;

/// <summary>Dims a language's emblem while its button is held down.</summary>
public sealed class LanguageItem(Graphic image) : Component
{
    protected override void OnCreate() =>
        Node.Get<Control>()!.StateChanged += state =>
            image.Color = Color.White.WithAlpha(state == ControlState.Pressed ? 0.5f : 1);
}
