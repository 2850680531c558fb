/*
 * Builds the founding page from the editor's Identity and Options parts, and puts the price on the
 * create button's face, where OnStarted fills it in.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanCreate
{
    public readonly uPrice price = new();
    public readonly KyvButton btnCreate;

    public uClanCreate() : base(emblemSize: 440)
    {
        btnCreate = Kit.Button("clan.create").Named("btnCreate").AtLeast(860).Tall(190).OnTap(OnCreate);
        btnCreate.Face.Spaced(Theme.WideGap).Add(price);
        var hint = Kit.Body("clan.createDesc").Font(Theme.CaptionSize).Left().Padded(Theme.SmallGap);
        Add(Kit.Column(Identity(hint), Options(), new Node(btnCreate).Grow()).Fill());
    }

    static Func<uClanJoin> pfClanJoin => uRef.ClanJoin;
}
