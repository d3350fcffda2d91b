namespace Wayhold.Game.Tutorial;

/// <summary>The services that every processor is made with.</summary>
public sealed record StepServices(
    INavigation Navigation, WorldManager WorldManager, EventBus EventBus, IFieldSigns FieldSigns);
