namespace Wayhold.Framework.LiveOps;

/// <summary>Readies <see cref="Texts"/>. Await it before showing any screen.</summary>
public interface ILocalizationService
{
    Task Initialize();
}
