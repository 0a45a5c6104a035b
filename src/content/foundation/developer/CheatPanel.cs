/*
 * Builds a scrolling panel with inputs for level and world, action buttons, A/B test buttons and a
 * switch for each flag. Build first makes one DebugOptions, which holds the shared values and does
 * the work, and the Add methods then tie its methods to controls. Object names and most captions
 * are taken from the names of those methods, so renaming a method changes what the panel shows.
 */
namespace Kerf.Content;

/// <summary>The cheat panel. It is built when it is first asked for, and pauses the game while it is open.</summary>
internal static class CheatPanel
{
    /// <summary>
    /// Holds the method, not a finished panel, so values that Build reads, such as the controllers'
    /// instances, are those of the moment it runs.
    /// </summary>
    public static readonly Template Template = new(Build);

    private static readonly Vector2 Cell = new(372, 108);

    private static IntValue NextLanguage => Assets.Shared(() => new IntValue { defaultValue = 1 });

    private static SceneObject Build()
    {
        // One step in front of the developer canvas, and still behind the flying coins at 70.
        var canvas = Ui.Canvas("Cheats", DeveloperContent.Order + 1);
        var panel = canvas.AddChild(Ui.Panel("CheatPanel", "Game cheats", height: 1400, Theme.Violet));
        // Closing hides the whole canvas, not the panel alone. The panel itself is opened here
        // once, so showing the canvas again is enough to bring it back.
        panel.WithCloseButton(canvas.Hide).Open();

        var rows = panel.Body.AddChild(Ui.List("CheatList", 816, 1200)).Content;
        // Arguments are evaluated from left to right, so the Level row enters the list above the
        // World row, and both inputs exist before the options receive them.
        var options = canvas.Add(Options(AddInput(rows, "Level"), AddInput(rows, "World")));
        // The value passed to Changed is dropped, because the handler takes no argument and the
        // options already hold the input.
        options.inpt_playerLevel.Changed = _ => options.OnInputPlayerLevel();
        options.inpt_curentWorld.Changed = _ => options.OnInputCurentWorldChange();
        // Opening is tied to the canvas being shown, but closing to a tap on the close button.
        // Another way to close the panel would have to call DebugClosed as well.
        canvas.Add(new OnShown(options.DebugOppened));
        panel.CloseButton.OnTap(options.DebugClosed);

        var buttons = rows.AddChild(Ui.Grid("Buttons", 2, Cell, Theme.Step / 2));
        AddActions(buttons, options);
        AddVariants(buttons);
        AddSwitches(rows, options);
        return canvas;
    }

    /// <summary>
    /// The flags are the shared AbValues themselves, so a cheat changes the value that the game
    /// reads, and AddSwitches can watch the same objects.
    /// </summary>
    private static DebugOptions Options(TextInput level, TextInput world) => new()
    {
        mainScore = Values.Coins,
        playerLevel = Values.PlayerLevel,
        currentWorld = Values.CurrentWorld,
        inpt_playerLevel = level,
        inpt_curentWorld = world,
        useShop = AbValues.UseShop,
        useBaseEnd = AbValues.UseBaseEnd,
        useSpinningEnd = AbValues.UseSpinWheelEnd,
        useBaseEndDoubleMoney = AbValues.UseBaseEndMoneyMultiplier,
        useEnemyObstacles = AbValues.UseEnemyObstacles,
        useZonning = AbValues.UseZonning,
        useVerticality = AbValues.UseVerticality,
        useExtraLifeRW = AbValues.UseExtraLifeRW,
        useCustomLevel = AbValues.UseCustomLevel,
        useCutPercentage = AbValues.UseCutProgression,
        useDiamonds = AbValues.UseDiamonds,
        useBonusLevel = AbValues.UseBonusLevel,
        useCutMultiplier = AbValues.UseCutMultiplier,
        USEDEBUGPANNEL = AbValues.UseDebugPanel,
        restart = SceneChanges.Restart,
        OnTrigerSave = Events.Save,
    };

    private static TextInput AddInput(UiObject rows, string caption)
    {
        var row = rows.AddChild(Ui.Row($"{caption}Row"));
        row.AddChild(Ui.Value("Caption", caption, Lettering.MediumInk.LeftAligned, 440));
        return row.AddChild(Ui.Input($"{caption}Input"));
    }

    private static void AddActions(UiObject buttons, DebugOptions options)
    {
        // Made apart from the local Add below, because the changer needs the button's label to
        // write the language number in.
        var language = buttons.AddChild(DeveloperContent.Button("ChangeLanguage", "Language", Theme.Amber));
        var changer = language.Add(new LanguageChanger { languageID = NextLanguage, languageNumber = language.Label });
        language.OnTap(changer.ChangeLanguage);

        Add(Theme.Amber, options.GiveMoney, options.SetAndRestart, options.TotalReset);
        Add(Theme.Sky, options.ABBaseGame, options.ABShop, options.ABBaseExtraMoney, options.ABSpinnWheel);
        Add(Theme.Sky, options.ABEnemyObstacles, options.ABCutPercentage, options.ABCustomLevel, options.ABDiamonds);
        Add(Theme.Sky, options.ABBonusLevel, options.ABUseCutMultiplier);

        // A controller without an instance gets no buttons. The check is made once, while the
        // panel is built, so a controller that appears later is not picked up.
        if (DailyRewardsController.Instance is { } daily)
            Add(Theme.Violet, daily.DebugIncrementCurrentDay, daily.DebugResetStreak);

        if (PickupEventsController.Instance is { } events)
            Add(Theme.Violet, events.DebugCompleteEvent);

        // Called on the type and not on an instance, so this button is there whether or not the
        // controller exists.
        Add(Theme.Violet, DailyRewards.ResetTime);

        // The local clip that can stand in for a video ad: nothing in the game asks for one.
        if (FlightModeController.Instance is { } gate)
            buttons.AddChild(DeveloperContent.Button("ShowAds", "Local clip", Theme.Violet))
                .OnTap(() => gate.ShowAds(null));

        // Takes named methods only in practice: a lambda has a generated name, which would end up
        // as the object's name and as its caption.
        void Add(Color color, params Action[] actions)
        {
            foreach (var action in actions)
                buttons.AddChild(DeveloperContent.Button(action.Method.Name, Caption(action), color)).OnTap(action);
        }
    }

    private static void AddVariants(UiObject buttons)
    {
        // These buttons work on the tests from AbTests, whereas the switches work on the flags
        // from AbValues. ButtonBinder gets the button's skin and the two colours that tell active
        // from inactive.
        foreach (var test in new[] { AbTests.UseBaseEnd, AbTests.UseSpinWheelEnd, AbTests.UseCoins,
            AbTests.UseMeterRW })
        {
            var caption = FeatureDebugView.AddSpaces(test.AssetName);
            var button = buttons.AddChild(DeveloperContent.Button($"{test.AssetName}Test", caption, Color.White));
            button.Add(new ButtonBinder
            {
                myTest = test,
                buttonImage = button.Skin,
                active = Theme.Green,
                inActive = Theme.Slate,
            });
        }
    }

    /// <summary>
    /// Pairs each flag with the method that sets it. The pairs are matched by hand, so a wrong
    /// pairing would show one flag and change another.
    /// </summary>
    private static void AddSwitches(UiObject rows, DebugOptions options)
    {
        (BoolValue, Action<bool>)[] switches =
        [
            (options.USEDEBUGPANNEL, options.UseDebug),
            (options.useShop, options.UseShopHandler),
            (options.useBaseEnd, options.UseBaseEnd),
            (options.useSpinningEnd, options.UseSpinWheelEnd),
            (options.useBaseEndDoubleMoney, options.UseBaseEndExtraMoney),
            (options.useVerticality, options.UseVerticality),
            (options.useEnemyObstacles, options.UseEnemyObstacles),
            (options.useZonning, options.UseZonning),
            (options.useExtraLifeRW, options.UseExtraLifeRW),
            (options.useCustomLevel, options.UseCustomLevel),
            (options.useCutPercentage, options.UseCutPercentage),
            (options.useDiamonds, options.UseDiamonds),
            (options.useBonusLevel, options.UseBonusLevel),
            (options.useCutMultiplier, options.UseCutMultiplier),
        ];
        foreach (var (flag, set) in switches)
        {
            var label = Ui.Value("Caption", Caption(set), Lettering.SmallInk);
            var row = rows.AddChild(new KitSwitch(set.Method.Name, label, null));
            // A tap asks for the opposite of the flag's present value, read at the tap: true leads
            // to set(false). The row is moved by the watcher and not by the tap, so it also
            // follows a flag that something else has changed.
            row.OnTap(() => set(!flag.Value)).Add(new ValueWatcher<bool>(flag, row.Set));
        }
    }

    /// <summary>
    /// Replace respects case and removes the letters wherever they stand: ABShop becomes Shop,
    /// while UseDebug stays as it is. AddSpaces gets the result.
    /// </summary>
    private static string Caption(Delegate action) => FeatureDebugView.AddSpaces(action.Method.Name.Replace("AB", ""));
}
