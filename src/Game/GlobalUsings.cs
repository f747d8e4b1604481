global using Tabbivo.Game.Cat;
global using Tabbivo.Game.Services;
global using Tabbivo.Game.Shell;
global using Tabbivo.Platform;
global using static Tabbivo.Game.Levels.Cues;
