// The game's namespaces, in scope for the game and for every project built on it.
global using DataSystem;
global using GameLogic;
global using Kerf.Game;
global using Plyworks.Features;
global using Plyworks.InactivityScreen;
global using Plyworks.NativeSquare;
global using Quorvan;
global using Quorvan.Configs;
global using Quorvan.Optimisation.AB_Testing;
global using Quorvan.Optimisation.Chestroom;
global using Quorvan.Optimization.Kitbase.Scripts.Miscellaneous.Runtime;
global using Quorvan.Optimization.Kitbase.UIKit;
global using Quorvan.Pattern;
global using Tessary;
global using ZandrelManagers;
