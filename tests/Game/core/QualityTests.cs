/*
 * Checks the quality settings: what a chosen level stores, when a stored choice reaches the camera
 * and fog, and how the slider treats distances. Passing setNow as false stores the choice without
 * applying it.
 */
using Game.GlobalComponent;

namespace Tests;

public sealed class QualityTests : WorldTest
{
    [Theory]
    [InlineData(3, QualityLvls.Low, 100, 6)]
    [InlineData(7, QualityLvls.Mid, 250, 5)]
    [InlineData(8, QualityLvls.High, 450, 5)]
    [InlineData(9, QualityLvls.Ultra, 650, 5)]
    [InlineData(10, QualityLvls.Low, 100, 6)]
    public void ALevelStoresItsStepDistanceAndTraffic(int level, QualityLvls step, int distance, int traffic)
    {
        QualityManager.ChangeQuality(level, setNow: false);
        // The second call, with step 5, must leave what the first one stored untouched.
        QualityManager.ChangeQuality((QualityLvls)5, setNow: false);

        Assert.Equal((step, distance), (QualityManager.QualityLvl, QualityManager.FarClipPlane));
        Assert.Equal((traffic, traffic), (QualityManager.CountVehicles, QualityManager.CountPedestrians));
    }

    [Fact]
    public void AStoredChoiceIsAppliedOnlyOnceTheWaitingPanelHasBeenDrawn()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var panel = new SceneObject("Panel");
        // Stored before the managers exist, so the new QualityManager has to pick it up by itself.
        QualityManager.ChangeQuality(QualityLvls.High, setNow: false);
        var managers = new SceneObject("Managers");
        managers.Add(new WaitingPanelController { PanelWaiting = panel });
        managers.Add<QualityManager>();

        Tick();
        Assert.True(panel.IsActive);
        // After one tick the panel is showing but the camera is unchanged; the later ticks apply
        // 450, with fog ending at half that distance, 225.
        Assert.NotEqual(450, camera.FarClip);
        Tick(10);
        Assert.False(panel.IsActive);
        Assert.Equal((450f, 0f, 225f), (camera.FarClip, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd));
    }

    [Fact]
    public void TheSliderDoesNotOverwriteADistanceBelowItsRange()
    {
        var line = Canvas.Create("Canvas").Child("Line");
        var slider = line.Child("Slider", new Slider());
        slider.Changed += line.Add(new QualitySlider()).ChangeValue;

        slider.Value = 333.7f;
        Assert.Equal(333, QualityManager.FarClipPlane);
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        // Low stores 100, which the slider can only show as 150. Its Changed handler must not
        // write that 150 back; the earlier 333.7 was stored without its fraction.
        Assert.Equal((150f, 100), (slider.Value, QualityManager.FarClipPlane));
    }
}
