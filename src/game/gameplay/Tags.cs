namespace Kerf.Game;

/// <summary>What a collider's object is to the knife.</summary>
internal static class Tags
{
    public const string Player = "Player";
    public const string KnifeHandle = "KnifeHandle";
    public const string KnifeTarget = "KnifeTarget";
    public const string SafeSpot = "SafeSpot";
    public const string Finish = "SafeSpot_Finish";
    public const string InvisibleFinish = "SafeSpot_Finish_Invisible";
    public const string Ground = "Ground_Death";
    public const string Obstacle = "Obstacle";
    public const string KnivesThrowTarget = "KnivesThrowTarget";
    public const string Rope = "Rope";
    public const string AddKnife = "AddKnife";
    public const string WheelPart = "WheelPart";
    public const string FlyingChest = "FlyingChest";
    public const string FlyingBoss = "FlyingBoss";

    /// <summary>The portal down to the coin level.</summary>
    public const string AlternativeTp = "AlternativeTp";
}

/// <summary>The physics layers. Which of them meet is content.</summary>
internal static class Layers
{
    public const int Default = 0;

    /// <summary>The blade's trigger.</summary>
    public const int Knife = 1;

    public const int KnifeHandle = 2;
    public const int SafeSpot = 3;
    public const int Target = 4;
    public const int Debris = 5;

    /// <summary>Floors that only cut pieces land on.</summary>
    public const int DebrisFloor = 6;

    /// <summary>The box that travels with the knife, and the pieces of the level that it switches on.</summary>
    public const int Activator = 7;

    /// <summary>Targets that are falling: the blade still cuts them, but they do not push the knife about.</summary>
    public const int LooseTarget = 8;

    /// <summary>Models that are seen only in the interface.</summary>
    public const int Showcase = 9;

    public const int Pickup = 10;
}
