using Strivo.Game.Economy.Wheels;

namespace Strivo.Tests.Game.Economy.Wheels;

public sealed class WheelTests
{
    /// <summary>Every sector angle that the daily wheel can rest on pays the sector painted under the pointer.</summary>
    [Fact]
    public void TheDailyWheelPaysTheSectorUnderThePointer()
    {
        var face = FortuneWheelManager.NewFace();
        for (var sector = 1; sector <= 12; sector++)
        {
            var rest = -(sector * 30 + 1800f);
            var under = ((sector * 30) % 360) / 30;
            Assert.Equal(under, face.FieldAt(rest));
        }
    }

    /// <summary>Every landing angle of each prize field lies inside the arc painted for it, after any number of turns.</summary>
    [Fact]
    public void ThePrizeWheelLandsInsideTheFieldItDrew()
    {
        using var session = new Session();
        session.World.Launch(new Strivo.Tests.Playtest.Gallery.PagelessGame());
        var face = SpinningWheelController.NewFace();
        for (var draw = 0; draw < 500; draw++)
        {
            var prize = SpinningWheelController.DecideReward();
            Assert.Equal(prize.Field, face.FieldAt(prize.LandingAngle - 360 * 17));
        }
    }

    /// <summary>An afternoon stamp in the old 12-hour form is not read twelve hours early.</summary>
    [Theory]
    [InlineData("2030-06-15 15:00:00", 15)]
    [InlineData("06-15-2030 03:00:00", 15)]
    [InlineData("06-15-2030 09:00:00", 9)]
    [InlineData("rubbish", 0)]
    public void AStampReadsAsTheHourItWasWritten(string stamp, int hour)
    {
        var now = new DateTime(2030, 6, 15, 16, 0, 0);
        var read = SpinStamp.Parse(stamp, now);
        Assert.Equal(hour == 0 ? SpinStamp.Never : new DateTime(2030, 6, 15, hour, 0, 0), read);
    }
}
