/*
 * Holds the keys by which popups are looked up. Each constant takes its text from its own
 * identifier through nameof, so key and name cannot drift apart. The other side of that is that
 * renaming a constant also changes the key, and the popup database entry has to be renamed with
 * it.
 */
namespace RuraDe;

/// <summary>Names by which popups are opened. Opening one that the popup database lacks is an error.</summary>
public static class PopupName
{
    public const string MessageBox = nameof(MessageBox);
    public const string Reward = nameof(Reward);
    public const string Reload = nameof(Reload);
    public const string BanInfo = nameof(BanInfo);
    public const string Info = nameof(Info);
    public const string Mail = nameof(Mail);
    public const string Setting = nameof(Setting);
    public const string Shop = nameof(Shop);
    /// <summary>
    /// A key of its own beside Shop; the two differ only in the ending, so a shortened name opens
    /// the other popup.
    /// </summary>
    public const string Shop1Item = nameof(Shop1Item);
    public const string Collection = nameof(Collection);
    public const string CharacterSelection = nameof(CharacterSelection);
    public const string Guidance = nameof(Guidance);
    public const string Levelup = nameof(Levelup);
    public const string WorkerChooseArea = nameof(WorkerChooseArea);
    public const string WorkerOfferBasic = nameof(WorkerOfferBasic);
    public const string WorkerOfferLimited = nameof(WorkerOfferLimited);
    public const string WorkerSelectRentalDuration = nameof(WorkerSelectRentalDuration);
    public const string SpecialOffer = nameof(SpecialOffer);
    /// <summary>
    /// The word Popup is part of this key and the next, while the other keys go without it. Leaving
    /// it out asks for a different name.
    /// </summary>
    public const string AdsInterPopup = nameof(AdsInterPopup);
    public const string AdsRewardPopup = nameof(AdsRewardPopup);
    public const string Wallet = nameof(Wallet);
    public const string Social = nameof(Social);
    public const string ReferralInfo = nameof(ReferralInfo);
    public const string ReferralWithdrawHistory = nameof(ReferralWithdrawHistory);
    public const string ReferralWithdraw = nameof(ReferralWithdraw);
    public const string Giftcode = nameof(Giftcode);
    public const string Withdraw = nameof(Withdraw);
    public const string WithdrawFee = nameof(WithdrawFee);
    public const string LeaderboardInfo = nameof(LeaderboardInfo);
    public const string LeaderboardCoin = nameof(LeaderboardCoin);
    public const string BattlePass = nameof(BattlePass);
    public const string BattlePassShop = nameof(BattlePassShop);
    public const string ShopCat = nameof(ShopCat);
}
