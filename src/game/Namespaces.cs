// The game's namespaces, in scope for the game and for every project built on it.
global using DataSystem;
global using GameLogic;
global using Kerf.Game;
global using Quorvan.Optimization.Kitbase.UIKit;
global using Quorvan.Pattern;
global using Tessary;
