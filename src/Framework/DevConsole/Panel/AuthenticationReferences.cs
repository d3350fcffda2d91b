namespace Wayhold.Framework.DevConsole;

/// <summary>The pieces of the pane that asks for the access code.</summary>
public sealed record AuthenticationReferences(Node Parent, InputField Input, Label Exception, Button CloseButton);
