global using Tabbivo.Game;
global using Tabbivo.Game.Levels;
global using Tabbivo.Game.Levels.Choices;
global using Tabbivo.Game.Levels.Tools;
global using Tabbivo.Game.Services;
global using Tabbivo.Game.Shell;
global using Tabbivo.Platform;
