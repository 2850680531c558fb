namespace Tessaroth.Rules.Data;

/// <summary>How often a product can be bought.</summary>
public enum EBuyLimit
{
    None,
    OncePerAccount,
}
