/*
 * Creates the controls of the clan form and arranges them in two blocks, Identity and Options,
 * from which a derived screen composes its layout. The constructor ties the text fields to their
 * length counters and the language button to its picker. Both blocks place the form's own control
 * instances instead of creating new ones, so a screen should call each only once.
 */
namespace Tessaroth.Game.Lobby;

public abstract partial class ClanEditor
{
    public readonly TextField IfName = Kit.Input("clan.nameHint", ClanManager.MaxNameLen).Named("IfName");
    public readonly TextField IfDesc = Kit.Input("clan.descHint", ClanManager.MaxDescLen, lines: 3).Named("IfDesc");
    public readonly LocalLabel lNameLen = Kit.Caption(), lDescLen = Kit.Caption();
    /// <summary>
    /// ClanIcon is the large preview, sized by the constructor, and ClanIconBtn sits on the button
    /// in Options. The EmblemId setter writes to both, so they show the same emblem.
    /// </summary>
    public readonly uClanIcon ClanIcon, ClanIconBtn = new(100);
    public readonly Toggle2 tgPrivate = Kit.Switch().Named("tgPrivate");
    readonly NumberStepper trophyStepper = new(MinTrophyStep, HighestMinTrophy);
    readonly KyvButton btnLanguage;

    protected ClanEditor(float emblemSize)
    {
        // A base constructor runs before the derived one's body, so the icon exists when that body
        // calls Identity, whose halo is sized from the icon's width.
        ClanIcon = new(emblemSize);
        IfName.Changed += _ => OnChangeName();
        IfDesc.Changed += _ => OnChangeDesc();
        btnLanguage = ClanKit.LanguageButton().OnTap(OnLanguage);
    }

    /// <summary>
    /// This and the next two members pass on parts that the stepper owns, so they need no upkeep
    /// here.
    /// </summary>
    public KyvButton btnLeft => trophyStepper.btnLeft;

    public KyvButton btnRight => trophyStepper.btnRight;

    public LocalLabel lMinTrophy => trophyStepper.lValue;

    public LocalLabel lLanguage => btnLanguage.lCaption;

    static Func<uClanEmblem> pfClanEmblem => uRef.ClanEmblem;

    static Func<uClanLanguage> pfClanLanguage => uRef.ClanLanguage;

    /// <summary>The emblem, name and description on a plate. <paramref name="underName"/> goes below the name.</summary>
    protected Column Identity(params ReadOnlySpan<Node> underName) => Kit.Panel(
        Kit.Row(
            Kit.Tappable(ClanKit.Halo(ClanIcon)).Named("btnPreview").OnTap(OnEmblem),
            Kit.Column(ClanKit.InputTitle("clan.name", lNameLen), IfName).Holding(underName).Spaced(Theme.SmallGap).Grow()).Spaced(30),
        Kit.Column(ClanKit.InputTitle("clan.desc", lDescLen), IfDesc).Spaced(Theme.SmallGap)).Styled(Theme.Plate(Tone.Plain));

    /// <summary>A row for each of the clan's other settings.</summary>
    protected Column Options()
    {
        var btnEmblem = Kit.Button("clan.choose", Tone.Plain).Named("btnEmblem")
            .AtLeast().Sized(NumberStepper.StandardWidth, Theme.TapSize);
        btnEmblem.lCaption.Font(Theme.BodySize);
        btnEmblem.Face.Add(ClanIconBtn).SendToBack();
        var privacy = Kit.Lines(Kit.Heading("clan.private"), Kit.Caption("clan.privateDesc"));
        return Kit.Column(
            Kit.Field("clan.emblem", btnEmblem.OnTap(OnEmblem)),
            Kit.Field("clan.minTrophy", trophyStepper),
            Kit.Field("clan.language", btnLanguage),
            Kit.ListRow(privacy.Grow(), tgPrivate));
    }
}
