using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

using Wayhold.Engine.Desktop;

namespace Wayhold.Game.Tests;

/// <summary>The tests look at the game's files as the game does: through the system's own file layer.</summary>
internal static class SystemFilesInUse
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The layer is chosen before any test.")]
    internal static void Use() => SystemFiles.Use();
}
