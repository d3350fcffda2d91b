namespace Wayhold.Engine.Entities;

/// <summary>Makes a system update after another member of its group.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RunsAfterAttribute<TSibling>() : SystemOrderAttribute(typeof(TSibling), isBefore: false)
    where TSibling : EntitySystem;
