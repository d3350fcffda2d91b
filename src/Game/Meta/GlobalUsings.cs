global using Newtonsoft.Json;
global using Wayhold.Framework.Common;
global using Wayhold.Framework.Offers;
global using Wayhold.Framework.Storage;
global using Wayhold.Game.Battle;
