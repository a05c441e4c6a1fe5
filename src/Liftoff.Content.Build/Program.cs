using Liftoff.Content.Build.Cli;

return BuildCli.Create().Parse(args).Invoke();
