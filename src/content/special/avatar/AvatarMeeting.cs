/*
 * Builds the parts that bring the pet into the game outside its own screen: two egg popups, the
 * button on the home screen with its mood bubble, and the food badge. Each builder lays out its
 * objects, hands them to a component that runs them later, and returns that component, button or
 * picture for AvatarContent to wire. HomeButton has to be called before MoodOnButton and
 * FoodCounter, which both take the button it returns.
 */
namespace Kerf.Content;

/// <summary>The egg popups that introduce the pet, the food badge of a level, and the home screen's button.</summary>
internal static class AvatarMeeting
{
    private const float EggSize = 560;

    private static readonly Vector2 BadgeSize = new(180, 150);

    /// <summary>
    /// Covers the whole overlay and is tied to the win screen through GivesWayTo, unlike the second
    /// egg, which AvatarContent opens from the home screen.
    /// </summary>
    public static NewMonsterUI Egg(GameScene scene)
    {
        var popup = scene.Overlay.AddChild(new UiObject("NewPet").Stretched().Hidden());
        scene.WinScreen.GivesWayTo(popup);
        popup.AddChild(Ui.Blocker("Dim", Theme.Dim));
        popup.AddChild(Ui.Rays(1100).At(0, 60));
        popup.AddChild(Ui.Text("A new friend!", Lettering.Large, 960).At(0, 430));
        var egg = AddEgg(popup);
        var hint = popup.AddChild(new UiObject("TapToOpen").At(0, -420).Hidden());
        var label = hint.AddChild(Ui.Text("Tap to open!", Lettering.Medium, 720));
        var monster = popup.Add(new NewMonsterUI { _tapToOpenLabel = label, _eggObject = egg });
        egg.OnTap(monster.TapToOpenButton);
        return monster;
    }

    /// <summary>
    /// The egg sits in the panel's body, but the component goes on the popup itself, which it also
    /// receives as its holder.
    /// </summary>
    public static NewMonsterUI_v1_1 EggOfSecondForm(GameScene scene)
    {
        var popup = scene.Overlay.AddChild(Ui.Panel("NewPetV1_1", "Meet your pet!", height: 1000, Theme.Violet));
        var egg = AddEgg(popup.Body);
        popup.Body.AddChild(Ui.Text("Tap the egg", Lettering.MediumInk, 720));
        var monster = popup.Add(new NewMonsterUI_v1_1 { _eggObject = egg, _holder = popup });
        egg.OnTap(monster.TapToOpenButton);
        return monster;
    }

    /// <summary>On the home screen the badge takes a slot in the rail under the pet's button; in play it stands on
    /// the rail under the coins and the level's bars.</summary>
    public static FoodGameplayScreen FoodCounter(GameScene scene, KitButton petButton)
    {
        // Half the badge's height, 75, comes off as well, so that its top edge and not its middle
        // lies at PlayRailTop.
        var (x, y) = (-168, -Theme.PlayRailTop - BadgeSize.Y / 2);
        // An empty place of the badge's size that keeps room in the rail. The badge itself lives
        // in the top bar, so it can outlast the home screen.
        var slot = scene.Home.LeftRail.AddChild(new UiObject("FoodSlot").Sized(BadgeSize.X, BadgeSize.Y)).Hidden();
        petButton.Add(new ShownAlong(slot));
        var counter = scene.TopBar.AddChild(Ui.Group("FoodCounter"));
        var home = counter.AddChild(new UiObject("MainMenuPosition").At(Anchor.TopRight, x, y));
        // The home marker follows the slot, wherever the rail puts it; the play marker below stays
        // fixed. AvatarContent moves the badge between the two when home opens and when it is
        // left.
        home.Add(new KeptOver(slot));
        var play = counter.AddChild(new UiObject("InGamePosition").At(Anchor.TopRight, x, y));
        var holder = counter.AddChild(new UiObject("FoodBadge").Sized(BadgeSize.X, BadgeSize.Y))
            .At(Anchor.TopRight, x, y);
        holder.AddChild(Ui.Surface("Tile", Skins.Raised(Theme.Violet)).Stretched());
        var icon = holder.AddChild(Ui.Icon("FoodIcon", AvatarArt.Foods[0], 72).At(0, 36));
        var text = holder.AddChild(Ui.Value("FoodCount", "0/10", Lettering.Small, 156, lines: 2).At(0, -28));
        return counter.Add(new FoodGameplayScreen
        {
            pickupTemplate = new(AvatarArt.Pickup),
            targetPosition = icon.Owner,
            foodText = text,
            holder = holder,
            mainMenuPosition = home,
            inGamePosition = play,
        });
    }

    public static KitButton HomeButton(GameScene scene, Sprite picture) =>
        scene.Home.LeftRail.AddChild(Ui.Badge("OpenAvatar", picture, Theme.Violet, Ui.Text("Pet", Lettering.Small)))
            .Hidden();

    /// <summary>The mood bubble in the button's corner.</summary>
    public static Image MoodOnButton(KitButton button)
    {
        // The picture is returned so that the pet's screen can swap the mood on it; the pulse
        // belongs to its owner and carries on through a swap.
        var bubble = button.AddChild(Ui.Icon("ButtonMood", AvatarArt.Hungry, 64).At(Anchor.TopRight, -6, -6));
        bubble.Owner.Add(Motion.Pulse(bubble.Owner, 0.1f));
        return bubble;
    }

    private static KitButton AddEgg(UiObject parent)
    {
        var egg = parent.AddChild(new KitButton("Egg", null).Sized(EggSize, EggSize).At(0, 40));
        egg.Face.AddChild(Ui.Icon("EggPicture", AvatarArt.EggPicture, EggSize));
        return egg;
    }
}
