namespace Wayhold.Engine.Entities;

/// <summary>A system that updates its members in order. When it stops, so do they.</summary>
public abstract class SystemGroup : EntitySystem
{
    private EntitySystem[] _members = [];

    public IReadOnlyList<EntitySystem> Members => _members;

    protected override void OnUpdate()
    {
        foreach (var member in _members)
            member.Update();
    }

    internal void Adopt(IEnumerable<EntitySystem> members) => _members = SystemOrder.Sort(members);

    internal override void Stop()
    {
        if (!IsRunning)
            return;

        base.Stop();
        foreach (var member in _members)
            member.Stop();
    }
}
