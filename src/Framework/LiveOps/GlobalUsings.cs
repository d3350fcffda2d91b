global using Wayhold.Engine.Audio;
global using Wayhold.Engine.Text;
global using Wayhold.Framework.Common;
global using Wayhold.Framework.Storage;
global using ExtraData = System.Collections.Generic.IReadOnlyDictionary<string, object>;
