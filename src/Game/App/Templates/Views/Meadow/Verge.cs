using Wayhold.Engine.Physics;

namespace Wayhold.Game.App;

/// <summary>Hides the plants below its node wherever a level's river or wall runs out through them.</summary>
internal sealed class Verge : NodeComponent
{
    private const float Clearance = 0.45f;

    private readonly Collider?[] _found = new Collider?[1];

    protected override void OnUpdate()
    {
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var plant = Node.Children[index];
            plant.IsActive = Casts.Sphere(plant.Position, Clearance, BattleLayers.WayBlockersMask, _found) == 0;
        }
    }
}
