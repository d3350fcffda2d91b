global using Wayhold.Engine.UI;
global using Wayhold.Framework.Common;
