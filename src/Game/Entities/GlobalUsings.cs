global using Wayhold.Engine.Entities;
global using Wayhold.Framework.Common;
