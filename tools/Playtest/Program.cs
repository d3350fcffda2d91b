/*
 * Calls SystemFiles.Use before any verb runs; the verb's result becomes the exit code.
 */
using Wayhold.Engine.Desktop;
using Wayhold.Playtest;

SystemFiles.Use();
return Verbs.Run(args, Console.Out, Console.Error);
