namespace Tumble.Content.Art.Icons;

/// <summary>Every icon the interface shows.</summary>
public enum IconKind
{
    /// <summary>A gold coin with a dollar sign: money, prices.</summary>
    Coin,

    /// <summary>A stack of banknotes: big payouts.</summary>
    CashStack,

    /// <summary>A wrapped gift box: the gift timer and free rewards.</summary>
    Gift,

    /// <summary>The golden claw: golden mode.</summary>
    GoldenClaw,

    /// <summary>A down arrow beside a ruler: the depth upgrade.</summary>
    Depth,

    /// <summary>A basket of foods: the catch-size upgrade.</summary>
    ToysCount,

    /// <summary>A moon and a clock: offline earnings.</summary>
    Offline,

    /// <summary>A padlock: locked items.</summary>
    Lock,

    /// <summary>A five-pointed star: ratings and rewards.</summary>
    Star,

    /// <summary>An empty star, for ratings not given.</summary>
    StarEmpty,

    /// <summary>A jewelled crown: best results.</summary>
    Crown,

    /// <summary>A check mark: done, claimed.</summary>
    Check,

    /// <summary>A red round close button with an X.</summary>
    Close,

    /// <summary>A gear: settings.</summary>
    Settings,

    /// <summary>A speaker with sound waves.</summary>
    SoundOn,

    /// <summary>A speaker crossed out.</summary>
    SoundOff,

    /// <summary>A buzzing phone: vibration on.</summary>
    VibrationOn,

    /// <summary>A still phone with a slash: vibration off.</summary>
    VibrationOff,

    /// <summary>A gold trophy cup: the collection.</summary>
    Trophy,

    /// <summary>A calendar page with a star: the daily bonus.</summary>
    Calendar,

    /// <summary>A play triangle on a round badge: rewarded videos.</summary>
    Video,

    /// <summary>A red badge with an exclamation mark: something new.</summary>
    Alert,

    /// <summary>A fat arrow pointing down, for tutorials.</summary>
    Arrow,

    /// <summary>A pointing hand, for tutorials.</summary>
    Hand,

    /// <summary>A red heart: the follow-us drawer.</summary>
    Heart,

    /// <summary>A camera: the maker's photo page.</summary>
    Camera,

    /// <summary>A raised thumb: the maker's community page.</summary>
    ThumbsUp,
}
