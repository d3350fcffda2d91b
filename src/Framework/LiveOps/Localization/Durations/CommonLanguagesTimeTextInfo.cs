/*
 * Supplies the unit words and plural rules with which TimeFormatter writes time spans. Each
 * language is a property that builds a new TimeTextInfo on every read, and GetTimeTextInfo picks
 * one by its language code. In every unit the first pattern is the abbreviated form and the rest
 * are the full forms, in the order of the language's plural forms. That order has to agree with
 * the PluralRule beside it, and {0} marks the place of the number.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The words for units of time in eight languages.</summary>
public static class CommonLanguagesTimeTextInfo
{
    /// <summary>
    /// Two full forms, singular then plural: "1 week", "2 weeks". LessThanPattern has no unit word
    /// of its own, so what fills it must bring one, as in "less than 1 second". English also serves
    /// every language that has no entry here.
    /// </summary>
    public static TimeTextInfo English => new()
    {
        PluralRule = PluralRules.For("en"),
        Week = new("{0}w", "{0} week", "{0} weeks"),
        Day = new("{0}d", "{0} day", "{0} days"),
        Hour = new("{0}h", "{0} hour", "{0} hours"),
        Minute = new("{0}m", "{0} minute", "{0} minutes"),
        Second = new("{0}s", "{0} second", "{0} seconds"),
        Millisecond = new("{0}ms", "{0} millisecond", "{0} milliseconds"),
        LessThanPattern = "less than {0}",
    };

    /// <summary>
    /// The abbreviations follow the French words, so a day is "j" for jour and a week is "sem" for
    /// semaine.
    /// </summary>
    public static TimeTextInfo French => new()
    {
        PluralRule = PluralRules.For("fr"),
        Week = new("{0}sem", "{0} semaine", "{0} semaines"),
        Day = new("{0}j", "{0} jour", "{0} jours"),
        Hour = new("{0}h", "{0} heure", "{0} heures"),
        Minute = new("{0}m", "{0} minute", "{0} minutes"),
        Second = new("{0}s", "{0} seconde", "{0} secondes"),
        Millisecond = new("{0}ms", "{0} milliseconde", "{0} millisecondes"),
        LessThanPattern = "moins que {0}",
    };

    public static TimeTextInfo Spanish => new()
    {
        PluralRule = PluralRules.For("es"),
        Week = new("{0}sem", "{0} semana", "{0} semanas"),
        Day = new("{0}d", "{0} día", "{0} días"),
        Hour = new("{0}h", "{0} hora", "{0} horas"),
        Minute = new("{0}m", "{0} minuto", "{0} minutos"),
        Second = new("{0}s", "{0} segundo", "{0} segundos"),
        Millisecond = new("{0}ms", "{0} milisegundo", "{0} milisegundos"),
        LessThanPattern = "menos que {0}",
    };

    public static TimeTextInfo Portuguese => new()
    {
        PluralRule = PluralRules.For("pt"),
        Week = new("{0}sem", "{0} semana", "{0} semanas"),
        Day = new("{0}d", "{0} dia", "{0} dias"),
        Hour = new("{0}h", "{0} hora", "{0} horas"),
        Minute = new("{0}m", "{0} minuto", "{0} minutos"),
        Second = new("{0}s", "{0} segundo", "{0} segundos"),
        Millisecond = new("{0}ms", "{0} milissegundo", "{0} milissegundos"),
        LessThanPattern = "menos do que {0}",
    };

    /// <summary>
    /// The abbreviations follow the Italian words: "set" for settimana and "g" for giorno.
    /// </summary>
    public static TimeTextInfo Italian => new()
    {
        PluralRule = PluralRules.For("it"),
        Week = new("{0}set", "{0} settimana", "{0} settimane"),
        Day = new("{0}g", "{0} giorno", "{0} giorni"),
        Hour = new("{0}h", "{0} ora", "{0} ore"),
        Minute = new("{0}m", "{0} minuto", "{0} minuti"),
        Second = new("{0}s", "{0} secondo", "{0} secondi"),
        Millisecond = new("{0}ms", "{0} millisecondo", "{0} millisecondi"),
        LessThanPattern = "meno di {0}",
    };

    /// <summary>
    /// Nouns keep their capital in the full forms, as German spelling requires, while the
    /// abbreviations are in lower case.
    /// </summary>
    public static TimeTextInfo German => new()
    {
        PluralRule = PluralRules.For("de"),
        Week = new("{0}w", "{0} Woche", "{0} Wochen"),
        Day = new("{0}t", "{0} Tag", "{0} Tage"),
        Hour = new("{0}h", "{0} Stunde", "{0} Stunden"),
        Minute = new("{0}m", "{0} Minute", "{0} Minuten"),
        Second = new("{0}s", "{0} Sekunde", "{0} Sekunden"),
        Millisecond = new("{0}ms", "{0} Millisekunde", "{0} Millisekunden"),
        LessThanPattern = "weniger als {0}",
    };

    /// <summary>
    /// Russian needs three full forms, for one, few and many: "1 день", "3 дня", "5 дней". The last
    /// digits decide, so 21 takes the first form again, but 11 takes the third. The abbreviations
    /// are Cyrillic letters, even where they look Latin, as "с" does.
    /// </summary>
    public static TimeTextInfo Russian => new()
    {
        PluralRule = PluralRules.For("ru"),
        Week = new("{0}н", "{0} неделя", "{0} недели", "{0} недель"),
        Day = new("{0}д", "{0} день", "{0} дня", "{0} дней"),
        Hour = new("{0}ч", "{0} час", "{0} часа", "{0} часов"),
        Minute = new("{0}м", "{0} минута", "{0} минуты", "{0} минут"),
        Second = new("{0}с", "{0} секунда", "{0} секунды", "{0} секунд"),
        Millisecond = new("{0}мс", "{0} миллисекунда", "{0} миллисекунды", "{0} миллисекунд"),
        LessThanPattern = "менее {0}",
    };

    /// <summary>
    /// Three full forms in the same order as in Russian: "1 гадзіна", "3 гадзіны", "5 гадзін". A
    /// minute is abbreviated "х" for хвіліна, and an hour "г" for гадзіна.
    /// </summary>
    public static TimeTextInfo Belarusian => new()
    {
        PluralRule = PluralRules.For("be"),
        Week = new("{0}т", "{0} тыдзень", "{0} тыдня", "{0} тыдняў"),
        Day = new("{0}д", "{0} дзень", "{0} дня", "{0} дзён"),
        Hour = new("{0}г", "{0} гадзіна", "{0} гадзіны", "{0} гадзін"),
        Minute = new("{0}х", "{0} хвіліна", "{0} хвіліны", "{0} хвілін"),
        Second = new("{0}с", "{0} секунда", "{0} секунды", "{0} секунд"),
        Millisecond = new("{0}мс", "{0} мілісекунда", "{0} мілісекунды", "{0} мілісекунд"),
        LessThanPattern = "менш {0}",
    };

    /// <summary>
    /// The match is exact and expects lower case, as CultureInfo.TwoLetterISOLanguageName gives it:
    /// "de" finds German, but "DE" falls through to English. A new language needs both a property
    /// and a case here.
    /// </summary>
    public static TimeTextInfo GetTimeTextInfo(string twoLetterIsoLanguageName) => twoLetterIsoLanguageName switch
    {
        "fr" => French,
        "es" => Spanish,
        "pt" => Portuguese,
        "it" => Italian,
        "de" => German,
        "ru" => Russian,
        "be" => Belarusian,
        _ => English,
    };
}
