/*
 * Checks the profile, which keeps values in memory and writes them to the preferences as JSON.
 * MainThreadSerialize writes at once, while ParallelThreadSerialize begins a save that ends in
 * later ticks, so tests wait for it with TickUntil or DrainTheExecuter. Relaunch makes the next
 * read come from what was really written. Many tests damage or race a save to show that only the
 * value concerned is lost.
 */
using Game;
using Game.Achievements;
using Game.GlobalComponent;
using Game.GlobalComponent.Json;
using static Game.BaseProfile;

namespace Tests;

public sealed class BaseProfileTests : ProfileTest
{
    [Fact]
    public void ThePreferencesHoldExactlyTheAgreedKeysAndTexts()
    {
        new SceneObject("Profile").Add<BaseProfileExecutor>();
        new SceneObject("Executer").Add<MainThreadExecuter>();
        StoreValue(250, "MoneyPlayerInfo");
        SkipTraining = true;
        StoreArray([3, 8], "UniqueResetablePickups");
        StoreValue(new Achievement.SaveLoadAchievmentStruct(false, 2, 10), "NoNameAchievment");

        // No save is asked for here: the components added above must write by themselves, and not
        // before 2.9 seconds have passed.
        Pass(2.9f);
        Assert.Equal(0, Preferences.Count);
        // This key was stored last, so its presence is taken to mean that the whole save has been
        // written.
        TickUntil(() => HasKey("NoNameAchievment"));

        Assert.Contains("List of keys is empty.", Logged);
        // The complete contents are compared, so a key too many fails as well. Names are numbered
        // in the order they were first stored, and an array takes one key for its length and one
        // for each element.
        Assert.Equal(new Dictionary<string, object>
        {
            ["v1_3_SomeKeyLength"] = 6,
            ["v1_3_SomeKey0"] = "MoneyPlayerInfo",
            ["v1_3_SomeKey1"] = "SkipTraining",
            ["v1_3_SomeKey2"] = "UniqueResetablePickupsLength",
            ["v1_3_SomeKey3"] = "UniqueResetablePickups0",
            ["v1_3_SomeKey4"] = "UniqueResetablePickups1",
            ["v1_3_SomeKey5"] = "NoNameAchievment",
            ["v1_3_MoneyPlayerInfo"] = """{"$content":250,"$type":"System.Int32"}""",
            ["v1_3_SkipTraining"] = """{"$content":true,"$type":"System.Boolean"}""",
            ["v1_3_UniqueResetablePickupsLength"] = """{"$content":2,"$type":"System.Int32"}""",
            ["v1_3_UniqueResetablePickups0"] = """{"$content":3,"$type":"System.Int32"}""",
            ["v1_3_UniqueResetablePickups1"] = """{"$content":8,"$type":"System.Int32"}""",
            ["v1_3_NoNameAchievment"] =
                """{"isDone":false,"achiveCounter":2,"achiveTarget":10,"$type":"Achievement+SaveLoadAchievmentStruct"}""",
        }, Preferences.Entries);
    }

    [Fact]
    public void ReadsConvertStoreTheirDefaultsOrComplain()
    {
        // Asking with a default also stores it, which is why the reads below find 7 and can
        // convert it to other number types.
        Assert.Equal(7, ResolveValue("a", 7));
        Assert.Equal(7f, GetValue<float>("a"));
        Assert.Equal(7L, GetValue<long?>("a"));
        Assert.Throws<InvalidCastException>(() => GetValue<List<int>>("a"));
        Assert.Throws<NullValueStoredExeption>(() => GetValue<int>("b"));
        // Without a default the caller gets 0 and a logged error, but nothing is stored, as the
        // check for b after the save confirms.
        Assert.Equal(0, ResolveValueWitoutDefault<int>("b"));
        Assert.Contains("BaseProfile: Error loading value with key = b", Logged);

        (SoundVolume, MusicVolume) = (0.5f, 1);
        MainThreadSerialize();
        Assert.False(HasKey("b"));
        // The two volumes are recorded under different number types, Double here and Single below,
        // and saved profiles depend on that.
        Assert.Equal("""{"$content":0.5,"$type":"System.Double"}""", Preferences.GetString("v1_3_SoundVolume"));
        Assert.Equal("""{"$content":1.0,"$type":"System.Single"}""", Preferences.GetString("v1_3_MusicVolume"));
    }

    [Fact]
    public void AskingWhetherAnArrayExistsDoesNotCostItsFirstElement()
    {
        Assert.False(IsArrayExist("list"));
        // After the question an empty array comes back, while an array that has been cleared gives
        // null at the end.
        Assert.Empty(ResolveArray<int>("list")!);
        StoreLastElementOfArray(3, "list");
        StoreLastElementOfArray(8, "list");
        Assert.Equal([3, 8], ResolveArray<int>("list")!);

        // The shorter array must replace the old one completely, leaving no second element behind.
        StoreArray([1], "list");
        Assert.Equal([1], ResolveArray<int>("list")!);
        ClearArray("list");
        Assert.Null(ResolveArray<int>("list"));
    }

    [Fact]
    public void ASaveHoldsTheValuesAsTheyWereWhenItBegan()
    {
        Launch();
        Dictionary<string, bool> done = new() { ["first"] = true };
        StoreValue(done, "quests");
        ParallelThreadSerialize();
        // The dictionary is changed while its save is under way. The save must have taken its
        // contents beforehand, so the second entry may not appear.
        done["second"] = true;
        TickUntil(() => HasKey("quests"));

        Relaunch();
        Assert.Equal(["first"], GetValue<Dictionary<string, bool>>("quests").Keys);
    }

    [Fact]
    public void SavesUnderWayAreFinishedInOrderAndNeverUndoALaterOne()
    {
        Launch();
        foreach (int round in new[] { 1, 2 })
        {
            StoreValue(round, "in both");
            StoreValue(round, "rewritten");
            StoreValue(round, $"only in {round}");
            ParallelThreadSerialize();
        }
        StoreValue(3, "rewritten");
        // The direct save has to finish both earlier ones first, since each holds a key that no
        // other save contains.
        MainThreadSerialize();
        Assert.True(HasKey("only in 1") && HasKey("only in 2"));

        // Anything still queued gets its chance to run now. If an old save could still write, it
        // would put 2 back over the 3.
        DrainTheExecuter();
        Assert.Equal(IntText(2), Preferences.GetString("v1_3_in both"));
        Assert.Equal(IntText(3), Preferences.GetString("v1_3_rewritten"));
    }

    [Fact]
    public void ASaveUnderWayDoesNotBringBackAClearedValue()
    {
        Launch();
        StoreValue(1, "progress");
        ParallelThreadSerialize();
        // The value is cleared after its save has begun, so a careless completion would write it
        // back.
        ClearValue("progress");
        DrainTheExecuter();
        Relaunch();

        Assert.Single(Logged, "BaseProfile: Error loading value with key = v1_3_progress");
        Assert.Equal(0, ResolveValue("progress", 0));
    }

    [Fact]
    public void OneValueThatCannotBeWrittenCostsOnlyItself()
    {
        StoreValue(new Random(), "bad");
        StoreValue(1, "good");
        MainThreadSerialize();

        // The failure is logged once and the save goes on to the next value.
        Assert.Single(Logged, line => line.Contains("Serialization goes wrong"));
        Assert.Equal((false, true), (HasKey("bad"), HasKey("good")));
    }

    /// <summary>
    /// The cases are a text cut short, an unknown type, text where money needs a number, a number
    /// too large for an int, and an array in place of a single value.
    /// </summary>
    [Theory]
    [InlineData("{\"$content\":25")]
    [InlineData("""{"$content":25,"$type":"No.Such.Type"}""")]
    [InlineData("""{"$content":"lots","$type":"System.String"}""")]
    [InlineData("""{"$content":1E+99,"$type":"System.Double"}""")]
    [InlineData("""{"$content":[1],"$type":"System.Int32[]"}""")]
    public void OneDamagedValueCostsOnlyItself(string damage)
    {
        Launch();
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (250, 9);
        // The damage is done between the two launches, so it is met while loading. Money falls
        // back to 0 and the gems are untouched.
        Relaunch(() => Preferences.SetString("v1_3_MoneyPlayerInfo", damage));

        Assert.Equal((0, 9), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
    }

    /// <summary>
    /// The stored count may be zero, negative or far too large. The gems must be found all the
    /// same, and a value stored afterwards must survive another launch.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void ADamagedCountOfKeysCostsNothing(int count)
    {
        Launch();
        PlayerInfoManager.Gems = 9;
        Relaunch(() => Preferences.SetInt("v1_3_SomeKeyLength", count));
        StoreValue(1, "later");
        Relaunch();

        Assert.Equal((9, 1), (PlayerInfoManager.Gems, GetValue<int>("later")));
    }

    [Fact]
    public void ANewGameForgetsProgressAndKeepsSettings()
    {
        // Whatever SystemSettingsList names is a setting and survives a new game. The progress
        // keys are examples of everything else.
        string[] progress = ["Stamina", "Bat", "QwestStatus", "SkipTraining"], settings = Enum.GetNames<SystemSettingsList>();
        foreach (string key in progress.Concat(settings))
            StoreValue(1, key);
        ClearBaseProfileWithoutSystemSettings();

        // Each value was stored as 1, so reading the default of 0 means erased and reading 1 means
        // kept.
        Assert.All(progress, key => Assert.Equal(0, ResolveValue(key, 0)));
        Assert.All(settings, key => Assert.Equal(1, ResolveValue(key, 0)));
    }

    static void DrainTheExecuter()
    {
        // Saves finish in the order they were begun, so once this marker has been written, all
        // those before it are done.
        StoreValue(0, "last in the queue");
        ParallelThreadSerialize();
        TickUntil(() => HasKey("last in the queue"));
    }
}
