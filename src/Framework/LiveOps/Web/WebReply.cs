namespace Wayhold.Framework.LiveOps;

/// <summary>The end of a web request: the text of a success, or the reason of a failure.</summary>
public sealed record WebReply(WebResult Result, int Status = 0, string Text = "", string Error = "")
{
    public bool IsSuccess => Result == WebResult.Success;
}
