/*
 * Holds two parallel tables that give each opponent in the world rank a lasting identity. Show
 * reduces an opponent's number to a remainder by the length of pseudos, and reads both tables at
 * that one index. The same number therefore brings the same name and flag on every frame and after
 * every win, with nothing stored. The tables must stay in step: position k in one belongs to
 * position k in the other.
 */
namespace Kerf.Game;

// Who the player climbs past: fixed first names, and the flag that goes with each.
internal sealed partial class WorldRankView
{
    /// <summary>
    /// The length of this array is the divisor in Show, so adding or removing a name moves
    /// higher-numbered opponents to other names, and the array must not be empty. Opponent 1 lands
    /// on index 1, Grora. The opponent whose number equals the length wraps round to index 0,
    /// Firobo, and the names then repeat in the same order.
    /// </summary>
    internal readonly string[] pseudos =
    [
        "Firobo", "Grora", "Ulsalo", "Hatex", "Brisassa", "Milazi", "Kilako", "Tosazi", "Mitelo", "Zarix", "Datebo",
        "Minex", "Yurodor", "Kiropu", "Ratedor", "Yurimo", "Ratessa", "Halapu", "Quolax", "Ellnemer", "Pimsazi",
        "Silkatt", "Damina", "Nenemo", "Quonera", "Daviska", "Tekatt", "Netera", "Rasazi", "Lukavik", "Brimizi",
        "Mirira", "Silsaly", "Filona", "Ellmitt", "Tolarin", "Telora", "Milodor", "Grotett", "Nelobo", "Xarina",
        "Kamina", "Lutelo", "Tessa", "Silvivik", "Runebo", "Jomira", "Lumibo", "Yuvivik", "Uldopu", "Belozi",
        "Harivo", "Zarora", "Luroko", "Pimnen", "Tetemo", "Bevin", "Vedopu", "Hately", "Veloska", "Ellrix",
        "Saripu", "Jodobo", "Jolamer", "Grodox", "Orilassa", "Sarolo", "Fitex", "Ravik", "Yulana", "Ellra",
        "Wennebo", "Veririn", "Hatena", "Telalo", "Wenmitt", "Temidor", "Torolo", "Rukarin", "Telomo", "Vassa",
        "Vakavik", "Quosan", "Silsador", "Grolarin", "Vakamo", "Hanepu", "Yusaly", "Gronessa", "Tamnebo", "Runessa",
        "Vamina", "Tamvimer", "Benena", "Salona", "Halako", "Ranemer", "Orikassa", "Teten", "Terina", "Tamrira",
        "Ulrilo", "Bridossa", "Terozi", "Tamrily", "Tolobo", "Sadora", "Ruromo", "Vevik", "Damivik", "Elltemer",
        "Pimkavik", "Yusavik", "Kalo", "Valovik", "Kinessa", "Kavissa", "Nesako", "Siltely", "Besazi", "Ulrox",
        "Brilona", "Xamiska", "Kisavik", "Yuroska", "Vatt", "Silron", "Silromo", "Vemilo", "Yuly", "Pimsaska",
        "Yumilo", "Xasax", "Zanerin", "Milaska", "Sasan", "Sillatt", "Fiteska", "Ellsassa", "Quovitt", "Vasamer",
        "Vaneska", "Xavipu", "Xanett", "Vedolo", "Jomily", "Toriko", "Kilassa", "Pimvilo", "Xarona", "Vevivik",
        "Sanelo", "Jomimo", "Pimnemo", "Quodoska", "Jokazi", "Orikaly", "Tolona", "Kelapu", "Samin", "Jokaska",
        "Ellviska", "Tolako", "Xalara", "Bevix", "Xarorin", "Silrozi", "Wenririn", "Joropu", "Brisamer", "Quokara",
        "Bemo", "Kilarin", "Karira", "Tamvira", "Ellnera", "Belatt", "Kivivik", "Misako", "Rarorin", "Mirossa",
        "Brividor", "Vanedor", "Sasamo", "Bekan", "Kaloska", "Yuneska", "Tenett", "Rarizi", "Pimmipu", "Uldoska",
        "Nelossa", "Zakassa", "Ullovik", "Jokax", "Ulron", "Toririn", "Kirox", "Toribo", "Wensador", "Ellnedor",
        "Mimimo", "Luvitt", "Kavina", "Fisaly", "Zador", "Orikamo", "Kelabo", "Tomirin", "Varissa", "Zasan",
        "Tovira", "Vedox", "Jodor", "Neriko", "Toteska", "Wenrobo", "Silkamer", "Miloska", "Grodoska", "Vesaska",
        "Dako", "Verina", "Radott", "Grosako", "Tevin", "Salaska", "Xasara", "Pimsara", "Rulomer", "Belarin",
        "Zalossa", "Zalott", "Tedora", "Teridor", "Silssa", "Totevik", "Fividor", "Elltevik", "Kamix", "Tevilo",
        "Quonemer", "Neloska", "Nemitt", "Salapu", "Orivira", "Brimin", "Nemira", "Ulsatt", "Bedossa", "Brinera",
        "Dalavik", "Rusarin", "Haroska", "Belana", "Zamimer", "Jomo", "Kamitt", "Jovivik", "Kikabo", "Filaly",
        "Keraly", "Uldolo", "Brinen", "Xalodor", "Bekara", "Jodora", "Hadorin", "Wenrin", "Rador", "Groroko",
        "Bedoska", "Finena", "Tamdon",
    ];

    /// <summary>
    /// Entry k is the flag of pseudos[k]: Firobo at index 0 has 25 and Grora at index 1 has 36.
    /// Show takes the value's remainder by the length of CountryImages, so 25 stays 25 with fifty
    /// sprites and becomes 5 with twenty. Reordering those sprites changes who has which flag.
    /// There must be at least as many entries here as names, or Show would read past the end. A
    /// name inserted in the middle needs its entry at the same position, or the names after it take
    /// their neighbours' flags.
    /// </summary>
    internal readonly int[] countryIndex =
    [
        25, 36, 25, 26, 4, 11, 44, 6, 18, 43, 1, 3, 23, 19, 16, 31, 20, 45, 41, 21, 14, 0, 18, 46, 5, 14, 27, 2, 39,
        13, 29, 2, 18, 11, 26, 15, 24, 23, 12, 7, 26, 37, 44, 36, 35, 29, 10, 31, 38, 4, 5, 49, 5, 23, 43, 17, 6,
        20, 26, 35, 28, 24, 3, 19, 45, 3, 36, 2, 37, 1, 5, 33, 42, 8, 28, 48, 9, 2, 27, 43, 11, 31, 43, 25, 31, 49,
        3, 28, 20, 5, 15, 14, 47, 14, 8, 48, 19, 9, 40, 39, 45, 31, 28, 46, 33, 12, 47, 1, 3, 41, 45, 4, 25, 45, 18,
        16, 19, 15, 0, 48, 41, 31, 12, 32, 6, 16, 12, 42, 3, 0, 9, 23, 19, 4, 30, 16, 1, 33, 40, 21, 39, 33, 1, 25,
        19, 9, 12, 26, 9, 47, 33, 17, 6, 31, 41, 33, 21, 5, 10, 38, 32, 13, 11, 21, 29, 20, 21, 24, 6, 15, 23, 15,
        17, 14, 27, 48, 35, 7, 15, 13, 4, 25, 28, 30, 29, 41, 7, 12, 14, 46, 14, 40, 36, 26, 8, 41, 36, 0, 35, 8,
        10, 0, 6, 26, 45, 41, 48, 46, 34, 16, 19, 24, 30, 38, 43, 23, 11, 17, 24, 32, 43, 27, 3, 47, 1, 29, 5, 13,
        27, 17, 34, 13, 26, 12, 24, 45, 49, 22, 44, 21, 2, 37, 0, 0, 41, 14, 6, 25, 15, 44, 2, 38, 44, 19, 33, 48,
        33, 11, 40, 8, 15, 29, 16, 14, 12, 42, 17, 42, 25, 33, 47, 31, 5, 26,
    ];
}
