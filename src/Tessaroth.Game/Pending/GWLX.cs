namespace Tessaroth.Game.App;

public static partial class GWLX
{
    public partial class Logger;
    public partial class Assert;
}
