namespace Wayhold.Game.Meta;

/// <summary>Start-up is over: every service is ready and the saved progress is loaded.</summary>
public sealed class GameMasterInitializedSignal;
