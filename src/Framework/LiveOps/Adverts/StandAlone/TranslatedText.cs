using Wayhold.Engine.UI;

namespace Wayhold.Framework.LiveOps;

/// <summary>Looks its label's text up whenever it appears: the overlay is built before the language is known.</summary>
internal sealed class TranslatedText(string key) : NodeComponent
{
    protected override void OnEnable() => Node.Get<Label>().Text = Texts.Get(key);
}
