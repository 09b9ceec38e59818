namespace QVNetWork;

/// <summary>Reserved for gift-code redemption, which this game does not perform.</summary>
public enum TypeGiftCode
{
    Coupon = 0,
    Promotion = 1,
}
