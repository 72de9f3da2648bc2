/*
 * Gathers the verbs under one root command, and hands the invoked verb's result back as exit code.
 */
using System.CommandLine;
using Brinotak.Tools;

var tools = new RootCommand("Authoring and checking tools for Brinotak.")
{
    SheetCommand.Create(),
    ShotCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    CrowdCommand.Create(),
    BenchCommand.Create(),
    SoundsCommand.Create(),
};
return tools.Parse(args).Invoke();
