using Game.GlobalComponent;
using Game.Traffic;

namespace Tests.World;

public sealed class TrafficDensityTests : WorldTest
{
    /// <summary>Only the stored limits are kept in range: the running traffic takes the value as it is given.</summary>
    [Theory]
    [InlineData(7.9f, 7, 7)]
    [InlineData(40, QualityManager.MaxCountVehicles, 40)]
    [InlineData(0, QualityManager.MinCountVehicles, 0)]
    public void TheSliderSetsBothLimitsStoredAndRunning(float dragged, int limit, int running)
    {
        var city = new SceneObject("City");
        city.Add<SectorManager>();
        var traffic = city.Add<TrafficManager>();
        var slider = new SceneObject("Settings").Add<TrafficSlider>();
        Tick();

        slider.ChangeDensity(dragged);

        Assert.Equal((limit, limit), (QualityManager.CountVehicles, QualityManager.CountPedestrians));
        Assert.Equal((running, running), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians));
    }
}
