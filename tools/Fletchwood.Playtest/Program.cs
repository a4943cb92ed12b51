using Fletchwood.Playtest;

// Each verb prints its findings and ends with one JSON object on the last line.
return await Verbs.RunAsync(args);
