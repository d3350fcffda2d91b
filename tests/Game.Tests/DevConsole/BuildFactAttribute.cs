using Wayhold.Framework.DevConsole;

namespace Wayhold.Game.Tests;

/// <summary>A test that only applies to a build with the developer console, or only to one without.</summary>
public sealed class BuildFactAttribute : FactAttribute
{
    public BuildFactAttribute(bool withConsole)
    {
        if (withConsole != DebugConsole.CheckDefine())
            Skip = $"Needs -p:DevConsole={(withConsole ? "true" : "false")}.";
    }
}
