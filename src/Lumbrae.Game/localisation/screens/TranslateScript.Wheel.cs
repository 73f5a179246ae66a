/*
 * Sets the fonts and texts of the spin wheel and the daily spin window. Labels holding bare
 * numbers go through ShapeInPlace, which rewrites them only in Arabic.
 */
using static Lumbrae.Game.Localisation.LanguageFonts;

namespace Lumbrae.Game.Localisation;

public sealed partial class TranslateScript
{
    private static DailySpinWindow Spins => DailySpinWindow.instance;

    public void SpinText()
    {
        // WithoutRussian copies Other, so it must follow WithOther for Russian to get the extra
        // bold font too.
        Plain.WithOther(Game.extraBold).WithoutRussian.Apply(SpinWheel.instance.titleText);
        Plain.WithoutRussian.Apply(SpinWheel.instance.spinText);
        if (IsArabic)
            SpinButtons("Spin");
    }

    public void SpinButtons(string text)
    {
        var key = text switch
        {
            "Spin" => "SPIN",
            "Loading" => "LOADING",
            _ => null,
        };
        // Default fonts are all null, so only the text changes, and an unknown text changes
        // nothing.
        Write(key, fonts: default, Spins.btnAdSpin.Label(), Spins.btnFreeSpin.Label());
    }

    public void SpinWheelPartCoinText(Label label) => ShapeInPlace(label);

    public void SpinCountText(Label label) => ShapeInPlace(label);

    public void DailyHintWindowToArabic()
    {
        Heavy.Apply(Spins.titleText);
        Plain.WithoutRussian.Apply(Spins.btnFreeSpin.Label());
    }

    /// <summary>A label cannot tell by itself that a bare number is Arabic, and wants Arabic-Indic digits.</summary>
    private static void ShapeInPlace(Label label)
    {
        // Works on the text already in the label, so fill it first.
        if (IsArabic)
            label.Text = ArabicShaper.Shape(label.Text);
    }
}
