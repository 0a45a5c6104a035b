// The game's namespaces, in scope for the game and for every project built on it.
global using Kerf.Game;
global using Tessary;
