/*
 * Takes each kind of grant through the client: mail, the tutorial reward, paid gem packs and shop
 * offers. Most tests follow one path: request the grant, confirm the reward pop-up with Collect,
 * call CrashAndLogIn, then compare the balance and try again. Paid packs begin with Pay, which
 * stops at the wallet's confirmation and leaves the claim to the caller.
 */
using Mail;
using Noren.Content.LiveOps;
using Noren.LiveOps.GemShop;
using Noren.LiveOps.Popups;
using RuraDe;
using RuraDe.IAP;
using RuraDe.PlayerData;
using RuraDe.Shop;
using Tavro.API;

namespace Noren.LiveOps.Tests.EndToEnd;

/// <summary>Whatever the real back end grants, the real client gets exactly once, and still has after a crash.</summary>
public sealed class GrantTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, and field initialisers run before the
    /// constructor logs in. Every test therefore starts with its own session and 50 gems.
    /// </summary>
    private readonly TestLiveOps _app = new();

    public GrantTests() => _app.LogIn();

    private static long Gems => PlayerDataManager.Status.GetStatus<long>("GE");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_mail_is_claimed_once_and_stays_deleted()
    {
        Assert.True(Collect(MailManager.Instance.ClaimMail("pantry")));
        Assert.Equal(2, PlayerDataManager.GameData.GetDataNumber("Booster1"));
        // Awaited directly, because a refused claim brings no reward pop-up and Collect would wait
        // for one in vain.
        Assert.False(_app.Await(MailManager.Instance.ClaimMail("pantry")));
        _app.ExpectError("Nothing to claim");
        Assert.True(_app.Await(MailManager.Instance.DeleteMail("pantry")));

        CrashAndLogIn();

        // The list is requested anew after the crash, so a mail deleted only on the client would
        // show up again.
        Assert.Equal(["welcome", "festival", "changes"], _app.Await(MailManager.Instance.GetMails()).Select(mail => mail.MailId));
        Assert.Equal(2, PlayerDataManager.GameData.GetDataNumber("Booster1"));
    }

    [Fact]
    public void The_tutorial_reward_is_granted_once()
    {
        Assert.True(Collect(StatusRewardManager.Instance.RequestClaimReward(eRewardType.Tutorial)));
        Assert.Equal(50 + 30, Gems);

        CrashAndLogIn();

        Assert.False(_app.Await(StatusRewardManager.Instance.RequestClaimReward(eRewardType.Tutorial)));
        _app.ExpectError("Reward already claimed");
        Assert.Equal(50 + 30, Gems);
    }

    [Fact]
    public void A_paid_gem_pack_is_granted_once()
    {
        Pay("GemPack1");
        Collect();
        Assert.Equal((50 + 80, 100 - 0.5m), (Gems, SceneObject.Find<PlayWallet>()!.Balance));

        CrashAndLogIn();
        // Runs the claim loop once more by hand; a paid order that was still open would raise the
        // gems to 210.
        _app.Await(IAPManager.Instance.LoopTryClaim());

        Assert.Empty(IAPManager.Instance.GetUnclaimedOrders());
        Assert.Equal(50 + 80, Gems);
    }

    [Fact]
    public void A_crash_between_payment_and_claim_is_made_good_at_the_next_login()
    {
        Pay("GemPack1");
        // Waits for the logged payment update, which places the crash after the payment but before
        // the reward is confirmed. The gems must still be 50 at this point.
        _app.WaitUntil(() => _app.HasLogged("Update payment info success"));
        Assert.Equal(50, Gems);

        CrashAndLogIn();
        // The test requests no claim here: login has to bring up the reward by itself.
        Collect();

        Assert.Equal(50 + 80, Gems);
    }

    [Fact]
    public void Boosters_whose_answer_was_lost_outlive_the_next_synchronisation_until_they_are_spent()
    {
        // The bare transport applies no modifiers, so the client never learns of the purchase.
        _app.Await(APIManager.CallAzureHost<ShopBuyPackRequest.Response>(new ShopBuyPackRequest("BoosterPack1")));
        // The client still believes it has no boosters. Its synchronisation must not overwrite the
        // three that the server has granted.
        _app.Await(SyncDataManager.Instance.RequestSaveDataToServer());
        CrashAndLogIn();
        Assert.Equal((50 - 30, 3d), (Gems, PlayerDataManager.GameData.GetDataNumber("Booster1")));

        // The value and its log entry are changed together, both going from 3 to 2, so the server
        // sees a real use and not merely a lower number.
        PlayerDataManager.GameData.SubDataNumber("Booster1", 1);
        PlayerDataManager.GameDataLog.AddLogChangeValue("Booster1", "Used", 3, 2);
        _app.Await(SyncDataManager.Instance.RequestSaveDataToServer());
        CrashAndLogIn();
        Assert.Equal(2, PlayerDataManager.GameData.GetDataNumber("Booster1"));
    }

    [Fact]
    public void Every_offer_costs_and_grants_what_the_shop_shows()
    {
        // Buys gems first, so that the offers in the loop can be paid for.
        Pay("GemPack4");
        Collect();

        foreach (var offer in ConfigManager.Shop.Records)
        {
            var rewards = offer.GetLstRewards()!;
            // ToList fixes the figures before the purchase; a lazy query would be evaluated in the
            // assertion and read the new balances. Holding 2 of an item with 3 on offer gives 5,
            // and 130 gems less a price of 30 gives 100.
            var expected = rewards.Select(item => Held(item.Id) + item.Quantity).Append(Gems - offer.GemPrice).ToList();

            var buying = ShopManager.RequestBuyPack(offer.ProductId);
            Assert.True(Collect(buying));

            Assert.Equal(expected, rewards.Select(item => Held(item.Id)).Append(Gems));
        }

        // Spending the exact remainder tests the boundary: it must be accepted and leave zero.
        Assert.True(_app.Await(ShopManager.SpendGem(Gems, showAlert: true, "")));
        Assert.Equal(0, Gems);

        // Adds both stores, so the caller need not know which of them keeps an id.
        static double Held(string id) => PlayerDataManager.Status.GetStatus<long>(id) + PlayerDataManager.GameData.GetDataNumber(id);
    }

    private void Pay(string productId)
    {
        _app.Await(IAPManager.Instance.Purchase(productId, "WLD"));
        _app.Run(1);
        _app.Click(SceneObject.Find<PlayWallet>()!.Pay);
    }

    private void Collect()
    {
        _app.WaitFor<UIRewardPopup>().OnConfirmClick();
        _app.Run(1);
    }

    /// <summary>
    /// Confirms the pop-up before awaiting the request, so it suits only requests that are expected
    /// to succeed.
    /// </summary>
    private bool Collect(Task<bool> request)
    {
        Collect();
        return _app.Await(request);
    }

    private void CrashAndLogIn()
    {
        _app.Restart(quit: false);
        _app.LogIn();
    }
}
