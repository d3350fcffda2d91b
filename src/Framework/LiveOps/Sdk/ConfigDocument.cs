/*
 * Names the sections that ConfigDocumentReader recognises and carries the values read from them; a
 * new instance holds the defaults that a document is laid over.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The publisher's document: "game_settings", the segment under "runtime", and "game_messages".</summary>
public sealed record ConfigDocument
{
    public const string SettingsMember = "game_settings";
    public const string RuntimeMember = "runtime";
    public const string SegmentMember = "segment";
    public const string MessagesMember = "game_messages";

    /// <summary>
    /// A copy made by "with" shares this object, so the reader clones it before writing its fields.
    /// </summary>
    public TalWrapperGameConfig GameConfig { get; init; } = new();
    public int Segment { get; init; }
    public MessageTable Messages { get; init; } = MessageTable.Empty;
}
