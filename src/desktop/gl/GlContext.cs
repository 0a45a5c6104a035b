using SDL;
using static SDL.SDL3;

namespace Kerf.Desktop;

internal static class GlContext
{
    /// <summary>Has the next window and context made for the OpenGL that the renderer is written in.</summary>
    public static void AskForVersion()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }
}
