namespace Tessaroth.Game.Battle;

/// <summary>The scenes "GameNormal" and "GameCoop".</summary>
public sealed class BattleScene : SceneRoot
{
    public BattleScene(EGame mapGame) => Content.Add(new uBattleManager(mapGame).Backdrop());
}
