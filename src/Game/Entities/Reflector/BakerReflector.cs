namespace Wayhold.Game.Entities;

/// <summary>Adds components and buffers to an entity that is being baked, by their run-time type.</summary>
/// <remarks>Values, objects and shared components are all stored alike, so the flexible forms serve for each.</remarks>
public static class BakerReflector
{
    public static void AddComponentFlexible(Baker baker, Entity entity, IComponent componentData) =>
        EntityManagerReflector.AddComponentData(baker.Entities, entity, componentData);

    public static void AddSharedComponentFlexible(Baker baker, Entity entity, ISharedComponent componentData) =>
        AddComponentFlexible(baker, entity, componentData);

    /// <summary><paramref name="bufferElementData"/> only names the type of the elements.</summary>
    public static void AddBuffer(
        Baker baker, Entity entity, IBufferElement bufferElementData, params IEnumerable<IBufferElement> dates) =>
        EntityManagerReflector.AddBuffer(baker.Entities, entity, bufferElementData.GetType(), dates);
}
