global using Newtonsoft.Json;
global using Wayhold.Framework.Common;
