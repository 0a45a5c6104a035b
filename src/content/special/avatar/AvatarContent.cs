namespace Kerf.Content;

/// <summary>
/// The pet: it eats what the knife cuts. An egg brings it after the first win; its screen opens from home.
/// </summary>
internal static class AvatarContent
{
    /// <summary>
    /// The home screen shows for a moment before the pet's first visit takes over, and the visit comes before the home
    /// screen takes its first tap, half a second after it shows.
    /// </summary>
    private const float HomeFirst = 0.4f;

    public static void AddTo(GameScene scene)
    {
        var levelUp = new GameEvent();
        var (pet, stage) = AddPet(scene);
        var (screen, levelUpButton, advice) = AvatarScreen.Build(scene, pet, stage, levelUp);
        pet._avatarUI = screen;
        var page = (KitPage)screen.Owner;
        var tutorial = AvatarTutorials.Build(scene, page, screen, levelUpButton, advice);
        page.Add(new ShownAlong(stage));

        var button = AvatarMeeting.HomeButton(scene, pet.CurrentAvatarModel.Sprite!);
        screen._bubbleImageOnButton = AvatarMeeting.MoodOnButton(button);
        screen._avatarOnButton = button.Icon;
        var counter = AvatarMeeting.FoodCounter(scene, button);
        var holder = scene.AddRoot(new SceneObject("AvatarV1Controller"));
        var controller = holder.Add(new AvatarV1Controller
        {
            _avatar = pet,
            _foodGameplayScreen = counter,
            _avatarButton = button.Button,
            _newMonsterUI = AvatarMeeting.Egg(scene),
            _newMonsterUI_v1_1 = AvatarMeeting.EggOfSecondForm(scene),
            _avatarUI = screen,
            _isTutorialStart = AvatarValues.IsTutorialStart,
            _avatarTutorial = tutorial,
            _dataCenter = scene.Get<DataCenter>(),
            currentFoodCount = AvatarValues.FoodCount,
            _playerLevel = Values.PlayerLevel,
            _isTutorialIntroduced = AvatarValues.IsTutorialIntroduced,
            _developerKey = GameSetup.Current.Developer,
        });
        var calculator = holder.Add(new AvatarRequirementsCalculatorSimplified
        {
            savedAverageSum = AvatarValues.AverageSum,
            savedAverageCounter = AvatarValues.AverageCounter,
            savedPreviousLevelAverage = AvatarValues.PreviousLevelAverage,
        });
        var older = holder.Add(new AvatarRequirementsCalculator());
        (controller._requirementsCalculatorSimplified, controller._requirementsCalculator) = (calculator, older);

        Wire(screen, page, tutorial, button, levelUpButton);
        scene.On(levelUp, pet.OnLevelUp);
        scene.On(Events.GameInitialized, screen.ChangeAvatarImageOnButton);
        page.CloseButton.OnTap(controller.UpdateFoodGameplayUI);
        scene.On(Events.TargetCut, controller.OnCut);
        scene.On(Events.LevelGenerated, older.OnLevelGenerate);
        scene.On(Events.LevelWon, calculator.OnLevelEnd);
        scene.On(Events.LevelWon, older.OnLevelEnd);
        scene.On(Events.GameInitialized, () => AfterDailyReward(scene.Home, controller.OpenAvatarScreen), delay: HomeFirst);
        scene.On(
            Events.GameInitialized, () => AfterDailyReward(scene.Home, controller.OpenNewMonsterUIv1_1), delay: HomeFirst);
        scene.On(Events.GameInitialized, counter.MoveToMainMenuPosition);
        scene.On(Events.HomeLeft, counter.MoveToInGamePosition);

        // In play it stands on the rail with the level's bars, and goes with them when the level ends.
        scene.Hud.Add(new OnHidden(() => counter.ActivateHolder(false)));
    }

    /// <summary>Today's daily reward is handed over first; the pet's first visit waits until it is put away.</summary>
    /// <remarks>
    /// A tap in the meantime may have started the level: the visit, whose page hides and then gives back the home
    /// screen, would bring home back over play. It waits for the next home screen instead.
    /// </remarks>
    private static void AfterDailyReward(SceneObject home, Action visit)
    {
        if (!home.Active)
            return;

        if (DailyRewardsPanel.Instance is not { IsShowing: true } daily)
        {
            visit();
            return;
        }

        daily.OnClosing += VisitOnce;

        void VisitOnce()
        {
            daily.OnClosing -= VisitOnce;
            if (home.Active)
                visit();
        }
    }

    private static void Wire(
        AvatarUI screen, KitPage page, AvatarTutorial tutorial, KitButton button, KitButton levelUp)
    {
        button.OnTap(page.Show).OnTap(screen.ChangeAvatarImageOnButton);
        page.CloseButton.OnTap(tutorial.ExitPromiseFilled).OnTap(page.Hide).OnTap(screen.ChangeAvatarImageOnButton);

        // The very first community event waits for the pet's screen to close.
        page.CloseButton.OnTap(() => CommunityEventsManager.Instance?.OnExitAvatarScreen());
        page.CloseButton.OnTap(() => LongTermAchievementManager.Instance?.OnExitAvatarScreen());
        var feed = screen._holdToFeedButton;
        feed.Pressed += tutorial.ButtonPressed;
        levelUp.OnTap(screen.OnLevelUpButton).OnTap(tutorial.LevelUpPromiseFilled);
    }

    /// <summary>Every model of every line, under one pet on a stage of its own; the pet shows the current one.</summary>
    private static (Avatar Pet, SceneObject Stage) AddPet(GameScene scene)
    {
        var stage = scene.AddRoot(new SceneObject("PetStage"));
        var root = stage.AddChild(new SceneObject("Pet"));
        var sets = Enumerable.Range(0, PetLooks.LineCount).Select(line => new AvatarModelSets
        {
            _avatarModels = [.. Enumerable.Range(0, PetLooks.Stages).Select(step => Model(root, line, step))],
        }).ToArray();
        OnShowcase(stage);
        var pet = root.Add(new Avatar
        {
            _currentLevel = AvatarValues.Level,
            _currentFoodBucketSize = AvatarValues.BucketSize,
            _currentFeedCounter = AvatarValues.FeedCounter,
            _currentFoodToEvolve = AvatarValues.FoodToEvolve,
            _currentEatenFood = AvatarValues.EatenFood,
            _isStarving = AvatarValues.IsStarving,
            _timeBetweenHunger = AvatarValues.TimeBetweenHunger,
            _savedHungerTime = AvatarValues.HungerTime,
            _currentAvatarModelIndex = AvatarValues.ModelIndex,
            _currentAvatarModelSetIndex = AvatarValues.ModelSetIndex,
            _avatarModelSets = sets,
        });
        stage.Hidden();
        return (pet, stage);
    }

    private static AvatarModel Model(SceneObject pet, int line, int stage)
    {
        var model = Pets.Live(line, stage);
        pet.AddChild(model.Owner).Hidden();
        return model;
    }

    /// <summary>The world's camera must not see the pet; only the screen's picture of it does.</summary>
    private static void OnShowcase(SceneObject part)
    {
        part.Layer = Layers.Showcase;
        foreach (var child in part.Children)
            OnShowcase(child);
    }
}
