/*
 * Lays out the two candidate players in a grid, the account's first and the guest's second, with
 * labels that get their text in OnStarted. Each button completes the screen's task with its own
 * answer.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uSelectPlayer
{
    readonly UserIcon userIcon1 = new(280), userIcon2 = new(280);
    readonly LocalLabel lName1 = Kit.Heading(), lName2 = Kit.Heading();
    readonly LocalLabel lTrophy1 = Kit.Heading(), lTrophy2 = Kit.Heading();
    readonly LocalLabel lCritDmg1 = Kit.Heading(), lCritDmg2 = Kit.Heading();

    /// <summary>
    /// Goes without the popup's close control, since Close is ignored until one of the two buttons
    /// has completed the task.
    /// </summary>
    public uSelectPlayer() => AsPopup(Kit.Popup("selectPlayer.title",
        Kit.Message(Kit.Body("selectPlayer.text")),
        Kit.Grid(2,
            Candidate("selectPlayer.account", userIcon1, lName1, lTrophy1, lCritDmg1)
                .Holding(Kit.Button("selectPlayer.use").Named("btnProfile1").OnTap(OnClickUseProfile1)),
            Candidate("selectPlayer.guest", userIcon2, lName2, lTrophy2, lCritDmg2)
                .Holding(Kit.Button("selectPlayer.use").Named("btnProfile2").OnTap(OnClickUseProfile2)))).WithoutClose());

    static Column Candidate([TextKey] string titleKey, UserIcon icon, Label name, Label trophies, Label critical) =>
        Kit.Column(
            Kit.Heading(titleKey).Font(Theme.BodySize).Colored(Theme.Gold),
            new Node(icon),
            name,
            Kit.Counter("trophy", trophies),
            Kit.Counter("crit", critical)).Styled(Theme.Row).Padded(Theme.WideGap).Spaced(30);
}
