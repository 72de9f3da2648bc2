using System.CommandLine;

var tools = new RootCommand("Authoring and checking tools for Brinotak.");
tools.Add(Brinotak.Tools.SheetCommand.Create());
tools.Add(Brinotak.Tools.ShotCommand.Create());
tools.Add(Brinotak.Tools.Sounds.SoundsCommand.Create());
tools.Add(Brinotak.Tools.PlayCommand.Create());
tools.Add(Brinotak.Tools.MonkeyCommand.Create());
tools.Add(Brinotak.Tools.BenchCommand.Create());
return tools.Parse(args).Invoke();
