global using Tabbivo.Game;
global using Tabbivo.Host;
global using Tabbivo.Playtest;
