global using Tessaroth.Net;
global using Tessaroth.Rules.Battle;
global using Tessaroth.Rules.Data;
global using Tessaroth.Rules.Economy;
global using static Tessaroth.Net.ResultCodeGenerated;
global using static Tessaroth.Server.Refusal;

// Short names for the protocol's shared types, which are generated nested in a wrapper per file.
global using BattleEndCode = QarnProto.TypesBattle.Types.BattleEndCode;
global using BattleResult = QarnProto.TypesBattle.Types.BattleResult;
global using BattleReward = QarnProto.TypesBattle.Types.Reward;
global using CardDeck = QarnProto.TypesCard.Types.CardDeck;
global using ChatContent = QarnProto.TypesChat.Types.ChatMsgContent;
global using ChatContentType = QarnProto.TypesChat.Types.ChatMsgContentType;
global using ChatMessage = QarnProto.TypesChat.Types.ChatMsg;
global using ClanEvent = QarnProto.TypesChat.Types.ClanEventLogCode;
global using ClanJoinType = QarnProto.TypesSocial.Types.ClanJoinType;
global using ClanRole = QarnProto.TypesSocial.Types.ClanMemberType;
global using DropResult = QarnProto.TypesShop.Types.DropResult;
global using GameMode = QarnProto.TypesBattle.Types.GameMode;
global using ProductType = QarnProto.TypesShop.Types.ProductType;
global using ProfileInfo = QarnProto.TypesPlayerProfile.Types.Info;
global using RankedCard = QarnProto.TypesCard.Types.CardIdxAndRank;
global using WinCode = QarnProto.TypesBattle.Types.WinCode;
