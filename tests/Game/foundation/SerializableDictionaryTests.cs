/*
 * Checks the serializable map against fixed expectations and against the standard dictionary. A
 * fixed seed makes the random comparison repeatable, and the other tests pin slot order, error
 * texts, enumerator versions and table sizes.
 */
namespace Pipstorm.Tests;

public sealed class SerializableDictionaryTests
{
    [Fact]
    public void EntriesComeInSlotOrder_AndTheSlotFreedLastIsReusedFirst()
    {
        // A, B and C take slots 0, 1 and 2. Removing A and then C frees 0 and 2, so E takes 2, F
        // takes 0 and G needs the new slot 3, while B is overwritten in place.
        var map = new StringInt { ["A"] = 1, ["B"] = 2, ["C"] = 3 };
        map.Remove("A");
        map.Remove("C");
        map["E"] = 5;
        map["F"] = 6;
        map["G"] = 7;
        map["B"] = 0;

        Assert.Equal(["F", "B", "E", "G"], map.Keys);
        Assert.Equal([6, 0, 5, 7], map.Values);
    }

    [Fact]
    public void AnyMixOfOperations_AgreesWithTheStandardMap()
    {
        var random = new Random(1);
        var (map, model) = (new SerializableDictionary<int, int>(), new Dictionary<int, int>());
        for (var step = 0; step < 5000; step++)
        {
            // Multiples of the early capacities, so that chains grow long.
            var key = random.Next(-60, 60) * 3 * 7 * 17 * 37;
            if (step % 1500 == 0)
            {
                map.Clear();
                model.Clear();
            }
            else if (random.Next(3) == 0)
            {
                Assert.Equal(model.Remove(key), map.Remove(key));
            }
            else
            {
                map[key] = model[key] = step;
            }
            // Drawing -60 probes 60, which is past the range and never stored, so the fallback -1
            // must come back.
            Assert.Equal((model.Count, model.GetValueOrDefault(-key, -1)), (map.Count, map[-key, -1]));
        }
        Assert.Equal(model, map.AsDictionary);
    }

    [Fact]
    public void Misuse_IsAnErrorThatNamesTheKey()
    {
        var map = new RarityBool { [Rarity.Epic] = true };

        Assert.Equal("Rare", Assert.Throws<KeyNotFoundException>(() => map[Rarity.Rare]).Message);
        Assert.Equal("Key already exists: Epic", Assert.Throws<ArgumentException>(() => map.Add(Rarity.Epic, false)).Message);
        Assert.True(map[Rarity.Epic]);
    }

    [Fact]
    public void AnOverwrite_FailsARunningLoop_ButNotOneOverTheKeys()
    {
        var map = new IntBool { [0] = true, [1] = true, [2] = true };
        // Three inserts bring the version to 3, which this enumerator remembers; the three
        // overwrites below bring it to 6.
        var loop = map.GetEnumerator();

        foreach (var key in map.Keys)
            map[key] = false;

        var error = Assert.Throws<InvalidOperationException>(() => loop.MoveNext());
        Assert.Equal("Enumerator version 3 != Dictionary version 6", error.Message);
    }

    /// <summary>
    /// 100 gives 107 although 101 and 103 are primes, so the answer need not be the nearest prime.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(100, 107)]
    [InlineData(7199370, 7199371)]
    [InlineData(7200492, 7200511)]
    public void CapacitiesArePrimes(int wanted, int capacity) => Assert.Equal(capacity, PrimeHelper.GetPrime(wanted));
}
