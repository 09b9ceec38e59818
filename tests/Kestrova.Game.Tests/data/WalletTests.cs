/*
 * Checks the coin and experience counters by reading the text they leave in their labels. The coin
 * tests go through CoinWallet, which saves a balance, builds the label and counter, and runs one
 * frame. They then start a count or a fly-in on the counter. Two of them use RunRecording to
 * gather the label after each frame into _labels, so the list can be read as a history of the
 * animation. The experience test calls InitExp directly and needs no frames.
 */
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.data;

public class WalletTests : FreshStore
{
    private const float Frame = 1f / 60f;

    private readonly GameRuntime _runtime = new() { RethrowFailures = true };
    private readonly List<string> _labels = [];

    private (StoreCoin Coin, UIText Label) CoinWallet(int saved, float timeInit)
    {
        // The balance is stored before the counter exists, so the frame run at the end already
        // sees the saved amount.
        VariableSystem.StoreCoin = saved;
        var canvas = _runtime.CreateObject("Canvas");
        canvas.AddComponent(new Canvas());
        var obj = canvas.AddChild("StoreCoin");
        obj.AddComponent<RectLayout>();
        var label = new UIText();
        obj.AddComponent(label);
        var coin = new StoreCoin { txtCoin = label, timeInit = timeInit };
        obj.AddComponent(coin);
        _runtime.RunFrame(Frame);
        return (coin, label);
    }

    private void RunRecording(UIText label, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _runtime.RunFrame(Frame);
            _labels.Add(label.Text);
        }
    }

    [Theory]
    [InlineData(700, 300, -1, 1000)] // a spending of 300 already taken off 1000
    [InlineData(100, 300, 1, 0)]     // a gain that would start below 0 starts at 0
    [InlineData(1200, 200, 1, 1000)]
    public void A_count_runs_from_the_balance_before_the_change_and_ends_on_the_saved_one(int saved, int amount, int direction, int start)
    {
        var (coin, label) = CoinWallet(saved, timeInit: 0.5f);
        var callbacks = 0;
        coin.SetCoin(amount, direction, () => callbacks++);
        Assert.Equal(start, coin.storeCoin);
        // 45 frames last 0.75 s, longer than the 0.5 s count, so the last label recorded is the
        // settled one.
        RunRecording(label, 45);
        var values = _labels.Select(int.Parse).ToList();
        Assert.Equal(saved, values[^1]);
        Assert.Equal(1, callbacks);
        // The row that starts at 0 stops here: 0 + 300 is not 100, so nothing is claimed about the
        // direction of its count.
        if (start + direction * amount != saved) return;
        // The label moves one way only, from the start toward the saved balance.
        var steps = values.Zip(values.Skip(1), (a, b) => Math.Sign(b - a)).Where(s => s != 0).Distinct().ToList();
        // Repeated values are dropped and the signs of the remaining changes reduced to distinct
        // ones. From 1000 to 700 that must leave exactly [-1]; a label that never moved would
        // leave an empty list and fail too.
        Assert.Equal([Math.Sign(saved - start)], steps);
    }

    [Fact]
    public void With_no_count_time_the_label_jumps_to_the_saved_balance_on_the_first_frame_and_calls_back_once()
    {
        var (coin, label) = CoinWallet(500, timeInit: 0f);
        var callbacks = 0;
        coin.SetCoin(200, 1, () => callbacks++);
        // Read before another frame runs, so the text must be right as soon as SetCoin returns.
        Assert.Equal("500", label.Text);
        RunRecording(label, 3);
        Assert.Equal(1, callbacks);
    }

    [Theory]
    [InlineData(7, 20, "35%", 0.35f)]
    [InlineData(19, 20, "95%", 0.95f)]
    [InlineData(0, 10, "0%", 0f)]
    public void The_experience_wallet_shows_the_level_and_the_share_gathered(int store, int xp, string percent, float fill)
    {
        ReachLevelMax(9); // past the first levels, whose need is pinned
        VariableSystem.StoreExp = store;
        VariableSystem.XP = xp;
        VariableSystem.Level = 4;
        var obj = _runtime.CreateObject("StoreExp");
        var exp = new StoreExp { txtExp = new UIText(), txtLevel = new UIText(), imgBar = new UIImage() };
        obj.AddComponent(exp);
        exp.InitExp();
        Assert.Equal(percent, exp.txtExp.Text);
        Assert.Equal("LV 4", exp.txtLevel.Text);
        // The bar takes the share itself, 7 / 20 = 0.35, compared to three decimals because it is
        // a float.
        Assert.Equal(fill, exp.imgBar.FillAmount, 3);
    }

    [Fact]
    public void A_scattered_fly_in_counts_the_label_once_the_pictures_have_landed_and_leaves_no_picture_behind()
    {
        // The 1500 saved here already includes the 500 about to fly in, which is why the label may
        // stay at 1500 until the count restarts from 1000.
        var (coin, label) = CoinWallet(1500, timeInit: 0.5f);
        var icon = coin.GameObject.AddChild("Icon").AddComponent<RectLayout>();
        coin.parentSpawn = icon;
        var template = new GameObject("Coin");
        template.AddComponent<RectLayout>();
        template.AddComponent(new UIImage());
        coin.coinSpawn = template;
        var start = coin.GameObject.Parent!.AddChild("GiftPicture").Transform;
        var done = 0;
        coin.SpawnCoinRandomPosition(Vector2.Zero, start, [40f, 40f], new Vector2(40f), 500, 5, 1f, 0.1f, true, () => done++);

        RunRecording(label, 80); // 1.33 s: all five out, none counted yet
        Assert.All(_labels, text => Assert.Equal("1500", text));
        Assert.Equal(0, done);
        // Emptied so that the search below for a value under 1500 covers only the frames still to
        // come.
        _labels.Clear();
        RunRecording(label, 60); // to 2.33 s: counted from 1000 up to 1500
        Assert.Equal(1, done);
        Assert.Contains(_labels, text => int.Parse(text) < 1500);
        Assert.Equal("1500", label.Text);
        Assert.Equal(Vector2.One, coin.Transform.LocalScale);
        var pictures = new List<UIImage>();
        _runtime.FindObjectsOfType(pictures);
        // The counter's own object is named StoreCoin, which does not start with Coin, so the
        // prefix leaves it out.
        Assert.DoesNotContain(pictures, p => p.GameObject.Name.StartsWith("Coin"));
    }
}
