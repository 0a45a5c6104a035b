// The game's namespaces, in scope for the game and for every project built on it.
// The kit's extensions come in class by class, since one of the classes shares its name with the engine's canvas.
global using DataSystem;
global using GameLogic;
global using Kerf.Game;
global using Kitbase.Assembly.Tools;
global using Plyworks.Features;
global using Plyworks.InactivityScreen;
global using Plyworks.NativeSquare;
global using Quorvan;
global using Quorvan.Analytics;
global using Quorvan.Configs;
global using Quorvan.Optimisation._Common.Haptics;
global using Quorvan.Optimisation._Common.Timing;
global using Quorvan.Optimization.Common.Notifications;
global using Quorvan.Optimisation.AB_Testing;
global using Quorvan.Optimisation.Chestroom;
global using Quorvan.Optimisation.Kitbase.Modules.ScreenspaceCurrency;
global using Quorvan.Optimisation.NewLevels.Config;
global using Quorvan.Optimization.Kitbase;
global using Quorvan.Optimization.Kitbase.Scripts.Miscellaneous.Runtime;
global using Quorvan.Optimization.Kitbase.SignalBus;
global using Quorvan.Optimization.Kitbase.UIKit;
global using Quorvan.Pattern;
global using Tessary;
global using ZandrelManagers;

// The kit's extensions come in class by class, since one of the classes shares its name with the engine's canvas.
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Animators;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.AsyncOperations;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Canvas;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Collections;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.GameObjects;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Images;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.ParticleSystems;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Promises;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Strings;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Transforms;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Tweens;
global using static Kitbase.Assembly.Miscellaneous.ExtensionMethods.Vectors;
