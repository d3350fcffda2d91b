namespace Wayhold.Framework.LiveOps;

/// <summary>The facade's consent: the operations of whichever provider was chosen.</summary>
public interface IGDPRManager : IGDPRProvider;
