global using Tessaroth.Tools;
global using static Tessaroth.Net.ResultCodeGenerated;
global using GameMode = QarnProto.TypesBattle.Types.GameMode;
global using WinCode = QarnProto.TypesBattle.Types.WinCode;
