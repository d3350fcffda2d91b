using Wayhold.Engine.Rendering;
using Wayhold.Game.Battle;

namespace Wayhold.Game.Tests;

/// <summary>Reads what a <see cref="TestBattle"/> shows.</summary>
public static class Seeing
{
    public static Node View(this TestEntity entity) =>
        entity.Entities.ViewManager().TryGetView(entity, out var view)
            ? view.Node
            : throw new InvalidOperationException($"{entity} has no view.");

    public static Node Part(this TestEntity entity, string name) => entity.View().FindNode(name)!;

    /// <summary>The parts of that name that can be seen.</summary>
    public static T[] Shown<T>(this TestEntity entity, string name) where T : Drawable =>
        [.. entity.View().FindAllBelow<T>().Where(part => part.IsRunning && part.Node.Name == name)];

    public static string Text(this TestEntity entity, string name) => entity.Shown<FieldLabel>(name).Single().Text;

    /// <summary>The effects of that name that are playing now.</summary>
    public static Node[] Effects(string name) =>
    [
        .. Drawable.All.Select(drawable => drawable.Node)
            .Where(node => node.Name == name && node.Find<ParticleView>() is not null),
    ];
}
