/*
 * States the behaviour shared by key-value stores as tests in an abstract class, which xUnit runs
 * once for each concrete subclass. A subclass supplies Store, which must return the same instance
 * throughout a test and start out empty. The tests cover typed reads, exact keys, deletion, copied
 * text and writes without allocation, mostly by setting values and reading them back.
 */
using Yardworks.Engine.Storage;

namespace Yardworks.Engine.Tests.Storage;

/// <summary>What every store promises the game, run against each implementation.</summary>
public abstract class KeyValueStoreContract
{
    protected abstract IKeyValueStore Store { get; }

    /// <summary>Each getter with a default that no test stores, so a wrong-type read shows up as the default.</summary>
    protected static (int Int, float Float, string Text) Read(IKeyValueStore store, string key) =>
        (store.GetInt(key, -1), store.GetFloat(key, -1f), store.GetString(key, "none"));

    [Fact]
    public void A_key_answers_only_for_the_type_it_was_last_set_as()
    {
        Store.SetInt("Money", 5);
        Assert.Equal((5, -1f, "none"), Read(Store, "Money"));

        // Setting another type replaces the old value entirely, so the earlier integer can no
        // longer be read.
        Store.SetString("Money", "[1,2]");
        Assert.Equal((-1, -1f, "[1,2]"), Read(Store, "Money"));

        Store.SetFloat("Money", 2.5f);
        Assert.Equal((-1, 2.5f, "none"), Read(Store, "Money"));
    }

    [Fact]
    public void An_absent_key_gives_the_default_asked_for()
    {
        Assert.False(Store.HasKey("Level"));
        Assert.Equal((-1, -1f, "none"), Read(Store, "Level"));
        Assert.Equal((0, 0f, ""), (Store.GetInt("Level"), Store.GetFloat("Level"), Store.GetString("Level")));
    }

    [Fact]
    public void Keys_are_matched_exactly()
    {
        string[] keys = ["Money", "money", "Money ", "", "1042", "Guide'); DELETE FROM entries; --"];
        // All keys are written before any is read. If "money" matched "Money", index 0 would come
        // back as 1.
        for (var i = 0; i < keys.Length; i++)
        {
            Store.SetInt(keys[i], i);
        }
        for (var i = 0; i < keys.Length; i++)
        {
            Assert.Equal(i, Store.GetInt(keys[i], -1));
        }
    }

    [Fact]
    public void Deleting_one_key_leaves_the_others()
    {
        Store.SetInt("Bolt", 3);
        Store.SetString("Recovery", "[4]");

        Store.DeleteKey("Bolt");
        // Deleting a key that was not set is allowed and changes nothing.
        Store.DeleteKey("NeverSet");

        Assert.False(Store.HasKey("Bolt"));
        Assert.Equal(-1, Store.GetInt("Bolt", -1));
        Assert.Equal("[4]", Store.GetString("Recovery"));
    }

    [Fact]
    public void A_text_set_from_a_reused_buffer_is_the_text_of_that_moment()
    {
        var buffer = "[10,20,30]".ToCharArray();
        Store.SetText("Recovery", buffer);
        // Overwriting the buffer afterwards shows whether the store took a copy; one that kept the
        // buffer would return a row of x.
        buffer.AsSpan().Fill('x');
        Assert.Equal("[10,20,30]", Store.GetString("Recovery"));

        "[7]".CopyTo(buffer);
        Store.SetText("Recovery", buffer.AsSpan(0, 3));
        Assert.Equal("[7]", Store.GetString("Recovery"));

        Store.SetString("Recovery", "[1,2,3,4,5,6,7,8,9]");
        // A shorter text after a longer one must leave no tail of the old value behind.
        Store.SetText("Recovery", "[]");
        Assert.Equal("[]", Store.GetString("Recovery"));
    }

    [Fact]
    public void Steady_writes_allocate_nothing()
    {
        var text = "[3,3,3,3,3,3,3,3,3,3,3,3]".ToCharArray();
        // Warm-up rounds let one-time costs such as compilation and first buffers happen before
        // measuring, and cover both the long and the short text.
        for (var i = 0; i < 3; i++)
        {
            Write(i);
        }

        // The counter covers the current thread alone, so allocations made by tests running in
        // parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Write(i);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Write(int i)
        {
            Store.SetInt("Money", i);
            using (Store.Batch())
            {
                Store.SetText("Recovery", i % 2 == 0 ? text : text.AsSpan(0, 3));
                Store.SetFloat("PowerUpSpeed", i * 0.5f);
                Store.SetInt("Money", i + 1);
            }
        }
    }

    [Fact]
    public void Deleting_all_keys_empties_the_store_and_it_stays_usable()
    {
        Store.SetInt("Bolt", 3);
        Store.SetFloat("PowerUpSpeed", 1.5f);

        Store.DeleteAll();

        Assert.False(Store.HasKey("Bolt"));
        Assert.False(Store.HasKey("PowerUpSpeed"));
        Store.SetInt("Bolt", 4);
        Assert.Equal(4, Store.GetInt("Bolt"));
    }
}

public sealed class MemoryStoreTests : KeyValueStoreContract
{
    /// <summary>
    /// Initialised once per object, and xUnit builds a new object for each test, so every test
    /// starts with an empty store of its own.
    /// </summary>
    protected override IKeyValueStore Store { get; } = new MemoryStore();
}
