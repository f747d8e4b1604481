global using Tabbivo.Game;
global using Tabbivo.Game.Levels;
global using Tabbivo.Game.Levels.Choices;
global using Tabbivo.Game.Levels.Tools;
global using Tabbivo.Game.Shell;
global using Tabbivo.Platform;
global using Tabbivo.Playtest;
