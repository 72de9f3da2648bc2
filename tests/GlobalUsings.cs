global using Brinotak.Game;
global using Brinotak.Game.Audio;
global using Brinotak.Game.Core;
global using Brinotak.Game.Input;
global using Brinotak.Game.Motion;
global using Brinotak.Game.Scenes;
global using Brinotak.Game.Ui;
global using Brinotak.Tools;
