/*
 * Holds factories for the information screens. Each property returns a function that builds a new
 * screen at every call, so no instance is shared.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uNews> news => () => new();

    public static Func<uNewsView> newsView => () => new();

    public static Func<uKB> knowledgebase => () => new();

    public static Func<uKBView> knowledgebaseView => () => new();

    public static Func<uTips> tips => () => new();

    public static Func<uCommunity> community => () => new();

    public static Func<uInAppReview> inAppReview => () => new();
}
