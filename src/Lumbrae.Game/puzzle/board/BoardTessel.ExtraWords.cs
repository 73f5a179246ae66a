using System.Globalization;

namespace Lumbrae.Game.Puzzle;

// Words that are on the board but not on its list. Finding them earns a gift.
public sealed partial class BoardTessel
{
    private const int GiftCoins = 15;

    public Button btnExtraWords = null!;

    /// <summary>The gift on the button, which shows until it is collected.</summary>
    public Node btnImgTab = null!;
    public PopupExtraWords popupExtraWords = null!;
    public ScrollView scrollExtraWords = null!;

    /// <summary>Hands over the gift when there is one, and otherwise lists the round's extra words.</summary>
    public void showExtraWords()
    {
        if (!IsOpen)
            return;
        if (ExtraWordsGift.IsWaiting)
        {
            ExtraWordsGift.IsWaiting = false;
            GameManager.instance.ShowCoinAnimation(GiftCoins, User.TransactionType.GIFT, -1);
            ShowGiftTab();
            return;
        }
        popupExtraWords.load();
    }

    /// <summary>Brings the extra-word list up to date, and moves it into the window that is about to show it.</summary>
    public void ListExtraWordsIn(Node container)
    {
        container.Add(scrollExtraWords);
        foreach (var word in extraWords)
            word.listed!.setNotFoundValue(word.found, word.content.Length, word.content);
    }

    private void OnExtraWordDragged(Word word)
    {
        word.found = findedExtra = true;
        word.listed!.markFound(fmtNoColor(word), extra: true, StrikeSeconds);
        Util.log("wordFoundLoop");
        Sfx.instance.extraWordFound();
        ExtraWordsGift.CountWord();
        ShowGiftTab();
        StartRoutine(PulseExtraWordsButton());
        puzzle.state.numWorsFoundExtra++;
    }

    private void ShowGiftTab() => btnImgTab.Active = ExtraWordsGift.IsWaiting;

    private IEnumerator<Wait> PulseExtraWordsButton()
    {
        foreach (var scale in (float[])[1.1f, 1.2f, 1.3f, 1.4f, 1.3f, 1.2f, 1.1f, 1])
        {
            btnExtraWords.Scaled(scale);
            Util.log("btn extra size : " + scale.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(0.015f);
        }
    }
}
