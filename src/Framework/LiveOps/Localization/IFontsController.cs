namespace Wayhold.Framework.LiveOps;

/// <summary>Is told each language that comes into use, to find fonts for it.</summary>
public interface IFontsController
{
    void Initialize(Language systemLanguage);
}
