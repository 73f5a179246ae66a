namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>
    /// From a round's last word until the next round or screen. Leaving in that time would change the selection
    /// under the hand-over, so the back key and the header do nothing.
    /// </summary>
    public bool IsRoundEnding { get; private set; }

    /// <summary>The round that just ended was the furthest level, played for the first time.</summary>
    public bool RoundMovedFrontier { get; private set; }

    public int SelectedId => selectedCategory * Progress.LevelsPerCategory + selectedLevel;

    /// <summary>The frontier has passed the catalogue's last level.</summary>
    public bool AllLevelsAreDone => levelCategoryList.Count > 0 && Progress.Frontier >= levelCategoryList.Count;

    public void OnPlayButtonClicked() => PlayButton();

    public void PlayButton()
    {
        dailyPuzzleModeActive = false;
        sfx.click();
        mainMenu.Active = false;
        AdsManager.instance.interstitialShowing = true;
        Header.instance.ChangeState(Header.MenuState.Game);
        LoadPuzzle();
    }

    public void LoadPuzzle()
    {
        ReadPuzzleData(selectedCategory, selectedLevel, selectedCountryNo);
        RemovePuzzleItems(levelGrid);
    }

    public void ReadPuzzleData(int selectedCategory, int selectedLevel, int selectedCountry)
    {
        (IsRoundEnding, RoundMovedFrontier) = (false, false);
        selectedCategoryID = selectedCategory * Progress.LevelsPerCategory + selectedLevel;
        var name = levelCategoryList.ElementAtOrDefault(selectedCategoryID);
        if (GameDataManager.Levels.FirstOrDefault(entry => entry.category == name) is not { } level)
        {
            if (AllLevelsAreDone && name is null)
                ReturnToMenuAndTell("ALL_DONE", "ALL_DONE_TEXT");
            else
                ShowNoPuzzle();
            return;
        }
        currentPuzzleData = new PuzzleData
        {
            main_category = level.mainCategory,
            category = level.category,
            words = level.Words,
            extraWords = level.ExtraWords,
            categoryCount = GameDataManager.Levels.Count,
        };
        Log.Info(
            $"SelectedCategoryID(var) : {selectedCategoryID} -------selectedCountry : {selectedCountry}   SelectedLevel : {selectedCategory}   selectedPuzzle : {selectedLevel}"
        );
        boardTessel.toPuzzle(
            selectedCountry,
            selectedCategory,
            selectedLevel,
            level.Words,
            level.ExtraWords,
            level.category
        );
    }

    /// <summary>The way out of a level that cannot be played.</summary>
    public void ShowNoPuzzle() => ReturnToMenuAndTell("OOPS!", "NO_PUZZLE");

    /// <summary>For a change of screen that the player did not just ask for, and that must cut nothing short.</summary>
    public IEnumerator<Wait> ReturnToMenuWhenFree()
    {
        while (IsRoundEnding || IsTutorialActive)
            yield return Wait.Frame;
        Header.instance.ChangeState(Header.MenuState.Main);
    }

    public void BeginRoundEnd() => IsRoundEnding = true;

    /// <summary>
    /// Counts the level or daily round whose last word was just found, in the frame that pays for it, so that the two
    /// reach the disk on one write: a run that ends before the next screen neither loses the round nor pays it again.
    /// </summary>
    public void CountRound()
    {
        if (Header.instance.menuState == Header.MenuState.DailyGame)
            CountDailyRound();
        else if (SelectedId == Progress.Frontier)
            MoveFrontier();
    }

    public void FinishRoundEnd() => IsRoundEnding = false;

    /// <summary>
    /// Ends a round. It is called a second time when the interstitial that it showed has closed. A round ended on the
    /// board was counted with its last word; one that the developer tools end is counted here.
    /// </summary>
    public void CallLVLComplete()
    {
        if (Header.instance.menuState == Header.MenuState.DailyGame)
        {
            CompleteDailyPuzzle();
            return;
        }
        BeginRoundEnd();
        Header.instance.ScaleTo(0, 0.1f);
        mainMenu.Active = false;
        if (SelectedId == Progress.Frontier)
            MoveFrontier();
        AdsManager.instance.onInterstitialCloseDelegate = static () => LevelCompleteScene.instance.InitLevelComplete();
        AdsManager.instance.ShowInterstitial();
    }

    public void SelectFrontier() =>
        (selectedCategory, selectedLevel) = Math.DivRem(Progress.Frontier, Progress.LevelsPerCategory);

    private void ReturnToMenuAndTell(string titleKey, string messageKey)
    {
        userInteractionEnabled = true;
        Header.instance.ChangeState(Header.MenuState.Main);
        MessageDialog.instance.Tell(titleKey, messageKey, "OK");
    }

    private void MoveFrontier()
    {
        Log.Info(
            $"DELEGATE E GIRDI   SelectedCat * SelectedLevel : {SelectedId}   SelecetedProgress : {Progress.Frontier}"
        );
        Progress.Frontier++;
        if (Progress.Frontier % Progress.LevelsPerCountry == 0)
            selectedCountryNo = ++Progress.Country;
        RoundMovedFrontier = true;
        LevelCompleteScene.instance.BankPoints();
    }
}
