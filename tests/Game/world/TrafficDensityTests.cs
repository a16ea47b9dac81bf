using Game.GlobalComponent;
using Game.Traffic;

namespace Tests.World;

public sealed class TrafficDensityTests : WorldTest
{
    [Theory]
    [InlineData(7.9f, 7)]
    [InlineData(40, QualityManager.MaxCountVehicles)]
    [InlineData(0, QualityManager.MinCountVehicles)]
    public void TheSliderSetsBothLimitsStoredAndRunning(float dragged, int limit)
    {
        var city = new SceneObject("City");
        city.Add<SectorManager>();
        var traffic = city.Add<TrafficManager>();
        var slider = new SceneObject("Settings").Add<TrafficSlider>();
        Tick();

        slider.ChangeDensity(dragged);

        Assert.Equal((limit, limit), (QualityManager.CountVehicles, QualityManager.CountPedestrians));
        Assert.Equal((limit, limit), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians));
    }
}
