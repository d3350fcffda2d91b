/*
 * Checks the widgets that the screen shows for entities in the world, and a part that keeps facing
 * the way the camera looks. AddView makes an entity view with an adapter for Widget, whose label
 * prints the health; Show feeds the view a value, and the test reads it back from the manager's
 * layer.
 */
using Wayhold.Engine.Entities;
using Wayhold.Engine.UI;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;

namespace Wayhold.Game.Tests;

public sealed class WorldUITests
{
    private static readonly Template Widget = new(() =>
    {
        var root = new RectNode("Widget").Sized(80).With(new EntitySubView());
        var label = root.AddLabel("", new TextStyle());
        label.With(new HealthText(label));
        return root;
    });

    [Fact]
    public void A_widget_follows_its_anchor_and_shows_its_entity_for_as_long_as_its_adapter_runs()
    {
        // As in a level, the first view comes to life before the screen is shown.
        EntityView first = null!;
        using var hud = new TestHud(hud => first = AddView(hud));
        var second = AddView(hud);
        var layer = hud.Screen.WorldUIManager.Node;

        Show(first, health: 7);
        Show(second, health: 9);
        Assert.Equal(["7", "9"], TestHud.TextsOn(layer));

        // Switching the view's node off stops its adapter, which must take the widget out of the
        // layer.
        first.Node.IsActive = false;
        second.Node.Position = new Vector3(2, 0, 3);
        hud.Battle.Step();

        var widget = (RectNode)Assert.Single(layer.Children);
        Assert.Equal(["9"], TestHud.TextsOn(widget));
        Assert.True(Vector2.Distance(Camera.Main!.WorldToScreen(second.Node.Position), widget.ScreenPosition) < 0.01f);
        // The widget's parts have left the view too, and the manager no longer knows the node, so
        // deregistering it again throws.
        Assert.Null(first.GetComponentView<HealthText>());
        Assert.Throws<ArgumentOutOfRangeException>(() => hud.Screen.WorldUIManager.Deregister(first.Node));
    }

    [Fact]
    public void A_part_faces_the_way_the_camera_looks_however_its_entity_turns()
    {
        using var battle = new TestBattle();
        var root = new Node("View");
        var sign = root.AddChild("Sign");
        var view = root.Add(new EntityView());
        root.Add(new TransformComponentView());
        root.Add(new AutoCameraLook(sign));
        Scenes.Active.Add(root);

        // The sign is a child of the turned node and would turn by 120 degrees with it if nothing
        // corrected it.
        var turned = new EntityTransform(new Vector3(3, 0, 1), Rotations.Euler(0, 120, 0));
        view.UpdateData(ref turned);

        Assert.True(Vector3.Distance(Camera.Main!.Node.Forward, sign.Forward) < 0.001f);
    }

    private static EntityView AddView(TestHud hud)
    {
        var view = new Node("View").Add(new EntityView());
        // The adapter gets its services before the node joins the scene, as it may need them once
        // it runs there.
        hud.Battle.Services.Inject(view.Node.Add(new WorldUIAdapter(view, view.Node, Widget)));
        Scenes.Active.Add(view.Node);
        return view;
    }

    private static void Show(EntityView view, int health) => view.UpdateData(new HealthComponent(health, health));

    private sealed class HealthText(Label label) : EntityComponentViewUnmanaged<HealthComponent>
    {
        protected override void OnUpdateData(ref HealthComponent data) => label.Text = $"{data.value}";
    }
}
