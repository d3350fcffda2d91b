namespace Wayhold.Framework.Offers;

/// <summary>A price that asks for nothing.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record FreePrice : IPrice
{
    public string Key => "free";
}
