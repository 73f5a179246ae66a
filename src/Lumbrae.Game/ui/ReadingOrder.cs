namespace Lumbrae.Game.Style;

/// <summary>Mirrors what its node holds while the language runs from right to left.</summary>
/// <param name="turnsRound">For an arrow, which points the other way instead.</param>
public sealed class ReadingOrder(bool turnsRound = false) : Component
{
    protected override void OnEnable()
    {
        Follow();
        Localization.OnLanguageCodeChangeEvent += Follow;
    }

    protected override void OnDisable() => Localization.OnLanguageCodeChangeEvent -= Follow;

    private void Follow()
    {
        Node.Mirrors = Localization.IsRightToLeft;
        if (turnsRound)
            Node.Rotation = Localization.IsRightToLeft ? 180 : 0;
    }
}
