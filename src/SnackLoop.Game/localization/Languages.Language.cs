public static partial class Languages
{
    /// <summary>The languages by the numbers they are stored as.</summary>
    public enum Language
    {
        /// <summary>
        /// DetectLanguage takes 0 for nothing stored, so no real language may use it.
        /// </summary>
        None = 0,
        Arabic = 1,
        Chinese = 6,
        Czech = 7,
        Danish = 8,
        Dutch = 9,
        English = 10,
        Finnish = 13,
        French = 14,
        German = 15,
        Greek = 16,
        Italian = 21,
        Japanese = 22,
        Norwegian = 26,
        Polish = 27,
        Portuguese = 28,
        Romanian = 29,
        Russian = 30,
        Spanish = 34,
        Swedish = 35,
        Turkish = 37,
        Hindi = 50,
        /// <summary>
        /// Order is free, but renumbering breaks saved choices: a stored 17 must stay Hebrew.
        /// </summary>
        Hebrew = 17,
        Indonesian = 20,
        Korean = 23,
        Thai = 36,
        Ukrainian = 38,
        Catalan = 5,
        Belarusian = 3,
        /// <summary>
        /// GetOverrideLanguage has no default arm, so a language added here needs one there or it
        /// throws.
        /// </summary>
        Vietnamese = 39,
    }
}
