namespace Wayhold.Framework.LiveOps;

/// <summary>The provider that starts the facade.</summary>
public enum InitializerKind
{
    Quorkit,
    Mock,
    TrevSdk,
}
