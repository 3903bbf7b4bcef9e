using Strivo.Game.Core.State;
using Strivo.Game.Economy.Wheels;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Economy.Wheels;

[Collection(GameStatics.Name)]
public sealed class FortuneWheelTests
{
    /// <summary>
    /// The last spin pays the sector under the pointer and stamps its time, even in the afternoon; its spin comes back a
    /// day later, not twelve hours early, and the home screen then opens the wheel by itself once a launch.
    /// </summary>
    [Fact]
    public void TheDailySpinComesBackWhenItsCountdownEndsAndNotBefore()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        session.Device.LocalDate = new DateTime(2030, 6, 15, 15, 0, 0);
        var coins = GameConstants.getCoins();
        HomeLaunch.Press("Daily wheel");
        session.RunFor(0.5f);
        var wheel = Stage.FindByName(Stage.InstanceName(FortuneWheelMenu.Path))!.Get<FortuneWheelManager>()!;
        Assert.True(HomeLaunch.Shows(FortuneWheelManager.SpinAvailable));
        HomeLaunch.Press("SPIN");
        session.RunFor(FortuneWheelManager.SpinSeconds + 0.5f);
        Assert.False(wheel.IsSpinning);
        var paid = FortuneWheelManager.rewardAmounts[wheel.face.FieldAt(wheel.face.Turn)];
        Assert.Equal((coins + paid, 0), (GameConstants.getCoins(), FortuneWheelManager.getTotalSpins()));
        Assert.True(HomeLaunch.Shows("next free spin: 23:"));

        session.Device.LocalDate = new DateTime(2030, 6, 16, 14, 59, 0);
        session.RunFrame();
        Assert.Equal(0, FortuneWheelManager.getTotalSpins());
        Assert.False(FortuneWheelManager.DailySpinWaiting(session.Device.LocalDate));

        session.Device.LocalDate = new DateTime(2030, 6, 16, 15, 1, 0);
        Assert.True(FortuneWheelManager.DailySpinWaiting(session.Device.LocalDate));
        session.RunFrame();
        Assert.Equal(1, FortuneWheelManager.getTotalSpins());
        Assert.True(HomeLaunch.Shows(FortuneWheelManager.SpinAvailable));

        HomeLaunch.Press("Close");
        session.RunFor(0.3f);
        Assert.False(HomeLaunch.Menus.Exists(MenuType.SpinWheelMenu));
        HomeLaunch.ResetStatics();
    }

    /// <summary>The prize wheel shows its count only while a spin is left; at 0 the free spin stands in its place.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void ThePrizeWheelHidesItsCountAtNoSpins(int spins, bool counted)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Prefs.SetString(SpinningWheelController.NextSpinKey, session.Device.LocalDate.AddHours(5).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Prefs.SetInt(SpinningWheelController.SpinsKey, spins);
        Strivo.Game.Core.Menus.MenuNavigation.Open(MenuType.SpinMenu);
        session.RunFor(0.5f);

        Assert.Equal(counted, HomeLaunch.Shows("SPINS"));
        HomeLaunch.ResetStatics();
    }

    /// <summary>A spin used yesterday has come back: the next launch's home screen opens the wheel by itself, once.</summary>
    [Fact]
    public void HomeOpensTheWheelOnceItsSpinHasComeBack()
    {
        using var launches = new Relaunches();
        var first = HomeLaunch.InGameScene(launches.Launch());
        Assert.False(HomeLaunch.Menus.Exists(MenuType.SpinWheelMenu));
        SpinStamp.Write(first.Device.LocalDate.AddHours(-25));
        Relaunches.Quit(first);

        using var second = HomeLaunch.InGameScene(launches.Launch(), waitFor: MenuType.SpinWheelMenu);
        Assert.False(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));
        HomeLaunch.Press("Close");
        second.RunFor(0.5f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));
        Assert.False(HomeLaunch.Menus.Exists(MenuType.SpinWheelMenu));
        HomeLaunch.ResetStatics();
    }
}
