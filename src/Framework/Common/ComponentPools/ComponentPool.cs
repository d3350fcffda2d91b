/*
 * Reuses component nodes by switching them off and on instead of creating and destroying them. Get
 * takes an idle item or asks the factory for one, and lists it as active; Release takes it off
 * that list, parks it below the pool's parent and stacks it for the next Get. An item should be in
 * only one of the two collections at a time, and Release checks this.
 */
namespace Wayhold.Framework.Common;

/// <inheritdoc/>
public sealed class ComponentPool<T> : IComponentPool<T> where T : NodeComponent
{
    private readonly Template<T> _template;
    private readonly Node _parent;
    private readonly IComponentPoolFactory _factory;
    private readonly bool _collectionCheck;
    /// <summary>
    /// Limits the idle items only; any number may be active.
    /// </summary>
    private readonly int _maxSize;
    private readonly Stack<T> _idleItems;

    /// <summary>Makes a pool that, with <paramref name="useChildrenItems"/>, adopts the items already there.</summary>
    /// <remarks>With <paramref name="collectionCheck"/> a second release throws; without, it is ignored.</remarks>
    public ComponentPool(
        Template<T> template,
        Node parent,
        IComponentPoolFactory? factory = null,
        bool useChildrenItems = true,
        bool collectionCheck = true,
        int defaultCapacity = 3,
        int maxSize = 1000)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxSize);
        (_template, _parent, _collectionCheck, _maxSize) = (template, parent, collectionCheck, maxSize);
        _factory = factory ?? new ComponentPoolFactory();
        _idleItems = new(defaultCapacity);

        // The list is complete before the first release, because releasing changes the parents
        // being walked. Adopted items were never in ActiveItems, and Release accepts them.
        if (useChildrenItems)
            ActiveItemsBelow(parent).ToList().ForEach(Release);
    }

    public List<T> ActiveItems { get; } = [];

    public T Get(Template<T> template, Node? parent = null) => Get(template, Vector3.Zero, Quaternion.Identity, parent);

    public T Get(Template<T> template, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var item = _idleItems.TryPop(out var idle) ? idle : _factory.Create(_template, _parent);
        item.Node.IsActive = true;
        ActiveItems.Add(item);

        // Placement follows the change of parent, so the given position and rotation are relative
        // to the new parent.
        item.Node.SetParent(parent ?? _parent, keepWorldPlacement: true);
        (item.Node.Position, item.Node.Rotation) = (position, rotation);
        return item;
    }

    public void Release(T instance)
    {
        // The idle stack is searched only if the item wasn't active. An item found in neither
        // collection is taken in.
        if (!ActiveItems.Remove(instance) && _idleItems.Contains(instance))
        {
            if (_collectionCheck)
                throw new InvalidOperationException($"'{instance.Node}' has already been released.");

            return;
        }

        // A destroyed item has already left the active list and must not be handed out again.
        if (instance.Node.IsDestroyed)
            return;

        instance.Node.IsActive = false;
        instance.Node.SetParent(_parent, keepWorldPlacement: true);
        if (_idleItems.Count < _maxSize)
            _idleItems.Push(instance);
        else
            instance.Node.Destroy();
    }

    public void ReleaseAll()
    {
        // Each release removes its item from the list, so the loop ends.
        while (ActiveItems.Count > 0)
            Release(ActiveItems[0]);
    }

    public void Clear()
    {
        while (_idleItems.TryPop(out var item))
            item.Node.Destroy();
    }

    /// <summary>
    /// Destroys the idle items but only forgets the active ones, whose nodes live on.
    /// </summary>
    public void Dispose()
    {
        Clear();
        ActiveItems.Clear();
    }

    // The parent's own component is never adopted: putting it away would switch off the parent, and every item with
    // it, and would try to place the parent below itself.
    private static IEnumerable<T> ActiveItemsBelow(Node node) => node.Children
        .Where(child => child.IsActive)
        .SelectMany(child => child.Components.OfType<T>().Concat(ActiveItemsBelow(child)));
}
