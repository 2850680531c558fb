// The game is one assembly whose subsystems all call each other, so their namespaces are open everywhere in it.
global using System.Numerics;
global using Tessaroth.Engine;
global using Tessaroth.Game.App;
global using Tessaroth.Game.App.Platform;
global using Tessaroth.Game.Battle;
global using Tessaroth.Game.Data;
global using Tessaroth.Game.Flows;
global using Tessaroth.Game.Lobby;
global using Tessaroth.Game.Session;
global using Tessaroth.Game.Ui;
global using Tessaroth.Net;
global using Tessaroth.Rules.Battle;
global using Tessaroth.Rules.Data;
global using Tessaroth.Rules.Economy;
global using static Tessaroth.Net.ResultCodeGenerated;
