using Wayhold.Playtest;

return Verbs.Run(args, Console.Out, Console.Error);
