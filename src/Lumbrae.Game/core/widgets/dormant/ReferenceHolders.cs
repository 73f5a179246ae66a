/*
 * Gives nodes public references, and one level number, for other code to set and read. Nothing
 * here acts on them: the methods of ComboBoxWSC are empty, and CurvedText adds nothing to Label.
 */
namespace Lumbrae.Game.Core;

// Components that only hold what a view gives them.

public sealed class ScrollContent : Component
{
    public ScrollView? myScrollRect;
    public Slider? newScrollBar;
}

public sealed class ScrollIndexCallback3 : Component
{
    public Label? text;
    public int levelNo;
    public ParticleEmitter? particleSnowPrefab;
}

public sealed class ComboBoxWSC : Component
{
    public Image? Imgtimer;
    public Image? ImgCoin;
    public Label? txtPrize;
    public Node? timerLine;
    public ParticleEmitter? particle;

    public void load() { }

    public void DecraseLine() { }

    public void IncraseLine() { }
}

public sealed class CurvedText : Label;
