using Strivo.Desktop.Rendering;

namespace Strivo.Tests.Desktop.Rendering;

public sealed class ViewVolumeTests
{
    // A camera at the origin looking along +z, 50° high at 16:9: at 10 m ahead the sides are 8.29 m and 4.66 m off centre.
    static readonly ViewVolume Volume = new(Projection.View(Vector3.Zero, Quaternion.Identity) * Projection.Perspective(50, 16 / 9f, 0.1f, 1000));

    [Theory]
    [InlineData(0, 0, 10, 0.5f, true)]
    [InlineData(0, 0, -10, 0.5f, false)]
    [InlineData(30, 0, 10, 0.5f, false)]
    [InlineData(-30, 0, 10, 0.5f, false)]
    [InlineData(0, 30, 10, 0.5f, false)]
    [InlineData(0, -30, 10, 0.5f, false)]
    [InlineData(9, 0, 10, 1, true)]
    [InlineData(10, 0, 10, 0.5f, false)]
    [InlineData(0, 0, 900, 0.5f, true)]
    public void LeavesOutOnlyWhatLiesWhollyOutsideASide(float x, float y, float z, float radius, bool mayShow) =>
        Assert.Equal(mayShow, Volume.MayShow(new Vector3(x, y, z), radius));
}
