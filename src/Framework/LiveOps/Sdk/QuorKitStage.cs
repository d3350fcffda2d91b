namespace Wayhold.Framework.LiveOps;

/// <summary>How far the SDK's start-up has come.</summary>
public enum QuorKitStage
{
    NotStarted = 0,
    Platform = 1,
    Configuration = 2,
    Ready = 3,
}
