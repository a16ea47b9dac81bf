using static SDL.SDL3;

namespace Desktop;

/// <summary>The process runs in the invariant culture, so the player's language has to come from the system itself.</summary>
static class SystemLocale
{
    public static unsafe string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }
}
