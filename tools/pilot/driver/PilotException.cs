namespace Kerf.Piloting;

/// <summary>The game did not do what the pilot was told to expect, or the pilot was told something senseless.</summary>
internal sealed class PilotException(string message) : Exception(message);
