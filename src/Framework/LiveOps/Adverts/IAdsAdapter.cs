namespace Wayhold.Framework.LiveOps;

/// <summary>Joins the advert service to whoever shows the adverts.</summary>
public interface IAdsAdapter
{
    Task Initialize();
    Task<bool> TryShowRewarded(string place);
}
