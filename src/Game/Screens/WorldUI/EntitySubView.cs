namespace Wayhold.Game.Screens;

/// <summary>Lends the component views below it to an entity's view that lives elsewhere in the scene.</summary>
public sealed class EntitySubView : NodeComponent
{
    // Collected on first use, because a widget on a hidden screen has not woken yet.
    private List<IEntityComponentView> ComponentViews => field ??= Node.FindAllBelow<IEntityComponentView>();

    public void Add(EntityView entityView) => ComponentViews.ForEach(entityView.AddComponentView);

    public void Remove(EntityView entityView) => ComponentViews.ForEach(entityView.RemoveComponentView);
}
