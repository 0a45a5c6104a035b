/*
 * Tests the sources of opponents' and players' profiles: the country lookup, the country store,
 * the name pool with its picker, and the profiles made from them. Web requests go to a handler
 * inside the test class, which returns a chosen reply and counts the requests, so nothing leaves
 * the machine. Its replies arrive in real time on other threads, and the lookup tests therefore
 * alternate frames with short sleeps. The platform's fixed seed makes the random draws repeatable.
 */
using System.Net;
using Kerf.Content;

namespace Kerf.Tests;

public class ProfilesTests : EngineTest
{
    private const string Lookup = "http://country.test/json";

    private readonly Replies answers;

    /// <summary>
    /// A base constructor's arguments cannot read instance fields, so the handler is made here and
    /// passed on. The private constructor can then give the same object to the platform and keep it
    /// in answers.
    /// </summary>
    public ProfilesTests() : this(new Replies()) { }

    private ProfilesTests(Replies replies) : base(new Platform { Seed = 7, Http = replies }) => answers = replies;

    /// <summary>
    /// A readable object without a code gives an empty code, while an unreadable or failed reply
    /// gives "US". The last case shows that the body of a failed reply is ignored, though it names
    /// Japan.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"country":"Japan","countryCode":"JP","city":"x"}""", "JP")]
    [InlineData(HttpStatusCode.OK, "{}", "")]
    [InlineData(HttpStatusCode.OK, "", "US")]
    [InlineData(HttpStatusCode.OK, "[1, 2]", "US")]
    [InlineData(HttpStatusCode.OK, "not json", "US")]
    [InlineData(HttpStatusCode.ServiceUnavailable, """{"countryCode":"JP"}""", "US")]
    internal void Each_lookup_asks_once_and_falls_back_to_the_default(HttpStatusCode status, string body, string code)
    {
        answers.Next = (status, body);
        var provider = Spawn(new CountryCodeProvider { address = Lookup });
        var heard = new List<string>();

        // Two calls must lead to two requests: an answer is neither shared nor kept for later.
        CountryCodeProvider.Get(heard.Add);
        CountryCodeProvider.Get(heard.Add);
        PlayUntil(() => heard.Count == 2);

        Assert.Equal((2, $"{code},{code}"), (answers.Asked, string.Join(',', heard)));
        // Only a failed status is logged as a request error; a body that cannot be read falls back
        // without that message.
        Assert.Equal(status != HttpStatusCode.OK, Logged.Any(entry => entry.Message.StartsWith("Request error [")));
        provider.Owner.DestroyNow();
    }

    [Fact]
    public void Without_an_address_the_default_comes_at_once_and_nothing_is_asked()
    {
        Spawn(new CountryCodeProvider());
        var heard = new List<string>();

        // No frame runs between the call and the check, so the answer has to come within the call
        // itself.
        CountryCodeProvider.Get(heard.Add);
        Assert.Equal((0, "US"), (answers.Asked, string.Join(',', heard)));
    }

    [Fact]
    public void An_answer_after_the_scene_has_gone_is_dropped()
    {
        answers.Next = (HttpStatusCode.OK, """{"countryCode":"JP"}""");
        // The delay leaves time to destroy the provider while its request is still on the way.
        answers.Delay = TimeSpan.FromMilliseconds(300);
        var provider = Spawn(new CountryCodeProvider { address = Lookup });
        var heard = new List<string>();

        CountryCodeProvider.Get(heard.Add);
        provider.Owner.DestroyNow();
        // Sleeps past the 300 milliseconds, then plays on, so a late answer would have had its
        // chance to be delivered.
        Thread.Sleep(400);
        Play(1);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Lower case finds the country too. An empty or unknown code gives null together with a
    /// warning that names the code.
    /// </summary>
    [Theory]
    [InlineData("us", "United States"), InlineData("JP", "Japan"), InlineData("", null), InlineData("XX", null)]
    public void A_code_finds_its_country_whatever_its_case(string code, string? name)
    {
        Assert.Equal(name, Countries.Storage.GetCountryData(code)?.Name);
        var warned = Logged.Any(entry => entry.Message == "Failed to find Country Data with code: " + code);
        Assert.Equal(name is null, warned);
    }

    [Fact]
    public void Every_country_has_its_own_code_and_a_flag_and_the_player_can_come_from_the_United_States()
    {
        var countries = Countries.Storage.Countries;
        Assert.Equal(countries.Count, countries.Select(country => country.Code).Distinct().Count());
        Assert.All(countries, country => Assert.Matches("^[A-Z]{2}$", country.Code));
        Assert.All(countries, country => Assert.NotNull(country.Flag));
        Assert.True(countries.Count(country => country.Randomizable) >= 20);
        // The fallback code of the lookup must exist in the store, or an offline player would have
        // no flag.
        Assert.Contains(countries, country => country.Code == CountryCodeProvider.DEFAULT_CODE);
    }

    [Fact]
    public void A_random_country_is_only_ever_one_that_may_be_given_and_an_empty_store_gives_none()
    {
        var storage = Assets.Enable(new CountriesDataStorage
        {
            Countries = [Country("AA", true), Country("BB", false), Country("CC", true)],
        }, "Few");
        // Sixty draws from two permitted countries are enough to see both, and BB must never be
        // among them.
        var drawn = Enumerable.Range(0, 60).Select(_ => storage.GetRandomCountryData()!.Code).ToHashSet();
        Assert.Equal(["AA", "CC"], drawn.Order());

        // A store whose only country may not be given counts as empty.
        var none = Assets.Enable(new CountriesDataStorage { Countries = [Country("BB", false)] }, "None");
        Assert.Null(none.GetRandomCountryData());
        Assert.Contains(Logged, entry => entry.Message.StartsWith("Countries Data Storage is empty"));
    }

    [Fact]
    public void The_shipped_pool_has_a_hundred_invented_names_none_of_them_the_player()
    {
        var names = Nicknames.Pool._strings;
        Assert.True(names.Distinct().Count() >= 100);
        // Player rows are labelled YOU, so an opponent of that name in whatever case would be
        // mistaken for the player.
        Assert.DoesNotContain(names, name => name.Equals("you", StringComparison.OrdinalIgnoreCase));
        Assert.All(names, name => Assert.InRange(name.Length, 2, 12));
    }

    [Fact]
    public void Opponents_get_different_names_and_countries_that_may_be_given()
    {
        Spawn(new RandomizePseudo());
        // The generator is given the names and the countries but no picker, so one is spawned
        // beforehand.
        Spawn(new PlayerProfileGenerator { _namesPool = Nicknames.Pool, _dataStorage = Countries.Storage });

        var profiles = PlayerProfileGenerator.GetRandomProfiles(40);
        // Forty different names are possible because the shipped pool holds at least a hundred.
        // Countries may repeat, so only a spread of more than ten is expected.
        Assert.Equal(40, profiles.Select(profile => profile.Name).Distinct().Count());
        Assert.All(profiles, profile => Assert.True(profile.Country!.Randomizable));
        Assert.True(profiles.Select(profile => profile.Country).Distinct().Count() > 10);
        Assert.Empty(PlayerProfileGenerator.GetRandomProfiles(0));
        Assert.Equal("Japan", PlayerProfileGenerator.GetProfile("YOU", "jp").Country!.Name);
    }

    [Fact]
    public void A_small_pool_repeats_names_rather_than_fall_short()
    {
        var picker = Spawn(new RandomizePseudo());
        // Five names are asked of a pool of three. The count wins over the ban on duplicates, and
        // the warning names the pool. The bounds ask for more than one letter and set no upper
        // limit.
        var names = picker.GetRandomPseudos(Pool("ab", "cde", "fg"), 5, duplicateAllowed: false, 1, -1);

        Assert.Equal(5, names.Count);
        Assert.All(names, name => Assert.Contains(name, new[] { "ab", "cde", "fg" }));
        Assert.Contains(Logged, entry => entry.Message == "Not enough element in Short to have no duplicate");
    }

    [Fact]
    public void Names_too_short_for_the_bounds_give_empty_texts_with_a_warning_each()
    {
        var picker = Spawn(new RandomizePseudo());
        // A minimum of 1 is exclusive, so one-letter names do not qualify. Each of the three picks
        // fails by itself and logs its own warning.
        var names = picker.GetRandomPseudos(Pool("a", "b"), 3, duplicateAllowed: true, 1, -1);

        Assert.Equal(["", "", ""], names);
        const string Warning = "No string selection found with min:1 max:-1 return empty";
        Assert.Equal(3, Logged.Count(entry => entry.Message == Warning));
    }

    /// <summary>
    /// At most one name fits each pair of bounds, so the random pick is certain: between 2 and 4
    /// only "abc" remains. A maximum of -1 means no upper limit, and crossed bounds find nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "")]
    [InlineData(2, 4, "abc")]
    [InlineData(3, -1, "abcdefg")]
    [InlineData(5, 2, "")]
    public void Length_bounds_are_exclusive(int min, int max, string picked)
    {
        Assert.Equal(picked, Pool("ab", "abc", "abcdefg").GetRandomString(min, max));
    }

    [Fact]
    public void A_second_picker_gives_way_to_the_first()
    {
        var first = Spawn(new RandomizePseudo());
        var second = Spawn(new RandomizePseudo());
        // The newcomer's removal is checked only after a frame has passed.
        Frames(1);

        Assert.Same(first, RandomizePseudo.instance);
        Assert.True(second.Owner.IsDestroyed);
    }

    [Fact]
    public void A_profile_tells_its_listeners_of_each_change()
    {
        var profile = new PlayerProfile("Ann", null);
        var heard = new List<string>();
        profile.Updated += changed => heard.Add(changed.ToString());

        profile.Update("Bob");
        profile.Update("Cy", Countries.Storage.GetCountryData("FR"));
        // Changing name and country in one call tells the listeners once. A profile without a
        // country leaves nothing after "from".
        Assert.Equal(["Bob from ", "Cy from France"], heard);
    }

    /// <summary>Answers come on other threads, in real time.</summary>
    private void PlayUntil(Func<bool> done)
    {
        // Gives up after 400 rounds, at least two seconds, without an error of its own; the
        // caller's assertion then reports what is missing.
        for (var tries = 0; tries < 400 && !done(); tries++)
        {
            Frames(1);
            Thread.Sleep(5);
        }
    }

    private static CountryData Country(string code, bool randomizable) =>
        new() { Code = code, Name = code, Randomizable = randomizable };

    /// <summary>
    /// The asset's name follows from the number of names, and the duplicate warning quotes it:
    /// three names make "Short".
    /// </summary>
    private static PseudoPool Pool(params string[] names) =>
        Assets.Enable(new PseudoPool { _strings = names }, names.Length == 3 ? "Short" : "Tiny");

    /// <summary>Answers every request with the next reply, and counts them.</summary>
    private sealed class Replies : HttpMessageHandler
    {
        public (HttpStatusCode Status, string Body) Next { get; set; } = (HttpStatusCode.OK, "{}");

        public TimeSpan Delay { get; set; }

        public int Asked { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Counted before the delay, so a request whose answer is later dropped still shows in
            // Asked.
            Asked++;
            await Task.Delay(Delay, cancellationToken);
            return new(Next.Status) { Content = new StringContent(Next.Body) };
        }
    }
}
