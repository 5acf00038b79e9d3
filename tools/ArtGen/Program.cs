Console.WriteLine("ArtGen: nothing to generate yet.");
