using System.CommandLine;

var tools = new RootCommand("Authoring and checking tools for Brinotak.");
return tools.Parse(args).Invoke();
