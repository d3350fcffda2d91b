namespace Wayhold.Playtest;

/// <summary>Damages one kind of file.</summary>
internal interface IVariantSource
{
    string Name { get; }

    Variant Make(Random random);
}
