namespace Wayhold.Engine.Entities;

/// <summary>Makes a system update before another member of its group.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RunsBeforeAttribute<TSibling>() : SystemOrderAttribute(typeof(TSibling), isBefore: true)
    where TSibling : EntitySystem;
