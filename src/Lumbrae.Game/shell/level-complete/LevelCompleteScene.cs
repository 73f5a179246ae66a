namespace Lumbrae.Game.Shell;

/// <summary>Celebrates a solved level, and then starts the next one by itself.</summary>
public sealed class LevelCompleteScene : Component
{
    public const int categoryLevelsCount = Progress.LevelsPerCategory;
    public const string WorldAnimation = "AnimWorld";

    private const string PointsKey = "levelCompletePoint";

    public static LevelCompleteScene instance = null!;

    public Image background = null!;

    /// <summary>The disc at the middle of the world. Its first child holds the points.</summary>
    public Node circle = null!;

    /// <summary>The world, with its animator.</summary>
    public Node animImage = null!;

    /// <summary>The levels done out of ten, and the chapter.</summary>
    public Label[] levelTextes = [];
    public Node categoryBar = null!;
    public Graphic bar = null!;
    public Label levelCompletePointText = null!;

    /// <summary>Only announces the next level, until the last one turns it into the way back to the menu.</summary>
    public Button nextLevelButton = null!;
    public Label nextLevelButtonText = null!;

    public int wordCount;
    public int extraWordCount;
    public int levelCompletePoint;

    private Animator anim = null!;

    // The points before the round's were banked.
    private int pointsBefore;

    private static GameManager Manager => GameManager.instance;

    /// <summary>Once the finished level is counted: its number from 1, which is also its successor's id.</summary>
    private static int LevelsDone => Manager.SelectedId;

    private static int CategoryEnd => (Manager.selectedCategory + 1) * categoryLevelsCount;
    private static int LevelCount => Manager.levelCategoryList.Count;

    private Node PointsDisplay => circle.Children[0];

    public void InitLevelComplete()
    {
        StopRoutines();
        StartRoutine(InitLevelCompleteE());
    }

    /// <summary>Stores the points of a level counted for the first time, before any screen shows them.</summary>
    public void BankPoints()
    {
        var words = wordCount + extraWordCount;
        pointsBefore = Preferences.GetInt(PointsKey);
        Preferences.SetInt(PointsKey, pointsBefore + words * (words - 1) / 2);
    }

    public void ProgressFill() =>
        bar.Animate(bar.FillAmount, Manager.selectedLevel * 0.1f, 0.3f, amount => bar.FillAmount = amount);

    public void NextLevel()
    {
        RecordProgress();
        Manager.devWordsText.Text = Manager.devExtraWordsText.Text = " ";
        this.ScaleTo(0, 0.01f);
        // The selected country is the frontier's; a level behind it is played at its own section's width.
        if (LevelsDone < Progress.Frontier)
            Manager.ReadPuzzleData(
                Manager.selectedCategory,
                Manager.selectedLevel,
                LevelsDone / Progress.LevelsPerCountry + 1
            );
        else
            Manager.LoadPuzzle();
    }

    public void AllLevelsCompleted()
    {
        this.ScaleTo(0, 0.1f);
        HidePieces();
    }

    protected override void OnCreate() => (instance, anim) = (this, animImage.Get<Animator>()!);

    private static void RecordProgress()
    {
        var (category, puzzle) = int.DivRem(Progress.Frontier, categoryLevelsCount);
        var language = Localization.LanguageCode;
        OrvaneDatabaseControl.instance.RecordAnalyticsUserProgressData(
            new()
            {
                user_id = User.user_id,
                language = language,
                level = category + 1,
                puzzle = puzzle,
                totalCoin = User.coins,
                query = new() { language = language },
            }
        );
        Log.Info($"Level : {category + 1} Puzzle : {puzzle}");
    }

    private static string LevelCaption(int number) => $"{Localization.GetText("LEVEL")} {number}";

    private IEnumerator<Wait> InitLevelCompleteE()
    {
        Manager.selectedLevel++;
        var earnsPoints = Manager.RoundMovedFrontier;
        ParticlesManager.instance.Lift(Layers.WeatherOverLevelComplete);
        this.ScaleTo(1, 0.001f);
        animImage.ScaleTo(1, 0.1f);
        circle.ScaleTo(1, 0.1f);
        yield return Wait.Seconds(1);

        anim.Play(WorldAnimation);
        StartRoutine(JourneyPoint(earnsPoints ? wordCount + extraWordCount : 0));
        yield return Wait.Seconds(1);

        levelTextes[0].Text = $"{Manager.selectedLevel}/{categoryLevelsCount}";
        levelTextes[1].Text = $"{Localization.GetText("CHAPTER")} {Manager.selectedCategory + 1}";
        bar.FillAmount = (Manager.selectedLevel - 1) * 0.1f;
        categoryBar.ScaleTo(1, 0.1f);
        yield return Wait.Seconds(0.5f);

        ProgressFill();
        nextLevelButton.ScaleTo(1, 0.2f);
        if (CategoryEnd < LevelCount)
        {
            nextLevelButtonText.Text = LevelCaption(LevelsDone);
            nextLevelButtonText.ScaleTo(1, 0.1f);
            yield return Wait.Seconds(0.5f);

            nextLevelButtonText.ScaleTo(1.2f, 0.25f);
            nextLevelButtonText.Text = LevelCaption(LevelsDone + 1);
            yield return Wait.Seconds(0.2f);

            nextLevelButtonText.ScaleTo(1, 0.25f);
            yield return Wait.Seconds(1.2f);
        }
        End();
    }

    /// <summary>Each word is worth one point more than the word before it.</summary>
    private IEnumerator<Wait> JourneyPoint(int words)
    {
        // The round's points were banked with the level, so the counting starts from what was there before them.
        levelCompletePoint = words > 0 ? pointsBefore : Preferences.GetInt(PointsKey);
        levelCompletePointText.Text = $"{levelCompletePoint}";
        levelCompletePointText.ScaleTo(1, 0.1f);
        PointsDisplay.ScaleTo(1, 0.1f);
        for (var i = 0; i < words; i++)
        {
            levelCompletePoint += i;
            levelCompletePointText.Text = $"{levelCompletePoint}";
            yield return Wait.Seconds(0.1f);
        }
    }

    private void End()
    {
        if (Manager.selectedLevel % categoryLevelsCount == 0 && CategoryEnd < LevelCount)
            (Manager.selectedCategory, Manager.selectedLevel) = (Manager.selectedCategory + 1, 0);
        Log.Info(
            $"selectedCategoryID LC : {Manager.selectedCategoryID}   LevelCategoryList :  {LevelCount}   Calculated : {CategoryEnd}"
        );

        if (Manager.selectedCategoryID + 1 == LevelCount)
        {
            StartRoutine(OfferMenu());
        }
        else
        {
            HidePieces();
            NextLevel();
        }
        ParticlesManager.instance.Lift(null);
        Header.instance.ScaleTo(1, 0.1f);
    }

    /// <summary>After the very last level the world and the full bar stay, until the player leaves.</summary>
    private IEnumerator<Wait> OfferMenu()
    {
        nextLevelButton.Node.Interactable = true;
        yield return Wait.Seconds(1);
        nextLevelButtonText.Text = Localization.GetText("BACKTOMAINMENU");
        nextLevelButtonText.ScaleTo(1, 0.1f);
    }

    private void HidePieces()
    {
        foreach (
            var piece in (IElement[])
                [categoryBar, animImage, circle, PointsDisplay, nextLevelButton, nextLevelButtonText]
        )
            piece.ScaleTo(0, 0.1f);
        levelCompletePointText.ScaleTo(0, 0.2f);
        nextLevelButton.Node.Interactable = false;
    }
}
