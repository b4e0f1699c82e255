namespace Shiji.Playtest;

/// <summary>Something went wrong in the game under the driver.</summary>
public sealed class PlayFault(string message) : Exception(message);
