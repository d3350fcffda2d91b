/*
 * Checks how a layer number or name becomes a collision filter: its bits follow the layer matrix,
 * and a repeated request is answered from the first one.
 */
using Wayhold.Engine.Physics;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Tests;

public sealed class CollisionMatrixToFilterTests
{
    [Fact]
    public void A_filter_follows_the_matrix_and_keeps_its_first_group()
    {
        using var host = new HeadlessHost();
        LayerMatrix.Ignore(3, 6);
        LayerMatrix.Name(6, "Ground");

        // Layer 6 is bit 64, and ~8u is every layer but the ignored 3.
        var expected = new CollisionFilter(64, ~8u, 0);
        Assert.Equal(expected, CollisionMatrixToFilter.GetCollisionFilter(6, 0));
        // Asking for group 5 still gives 0, the group of the first request.
        Assert.Equal(expected, CollisionMatrixToFilter.GetCollisionFilter("Ground", 5));
    }

    [Theory]
    [InlineData(32)]
    [InlineData(-1)]
    public void An_invalid_layer_collides_with_nothing_and_warns_once(int layer)
    {
        using var host = new HeadlessHost();

        Assert.Equal(default, CollisionMatrixToFilter.GetCollisionFilter(layer, 4));
        // The second request must add no second warning.
        Assert.Equal(default, CollisionMatrixToFilter.GetCollisionFilter(layer, 4));
        Assert.Equal($"Invalid Layer {layer}", Assert.Single(host.Logged).Message);
    }
}
