using System.Runtime.CompilerServices;

// The content system's exception lives with the catalog format, which fails with it too; code
// built against this assembly still finds it.
[assembly: TypeForwardedTo(typeof(Liftoff.Content.ContentException))]
