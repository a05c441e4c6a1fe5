namespace FillerGen;

/// <summary>The classes, methods, values and driver places that the family is published with.</summary>
public static class FixedRows
{
    public static IReadOnlyList<FixedClass> Classes { get; } =
    [
        First("Class001092F7", 7, ("Method02168D37", 363), ("Method34D47A11", 361), ("MethodF86257D4", 268),
            ("MethodA3D3E431", 486), ("Method8BE95522", 412), ("Method10007FCE", 479), ("Method1F93AA56", 257)),
        First("Class011FD15B", 3, ("MethodF1B93039", 399), ("MethodFFE8CFD8", 414), ("Method92A5F647", 285)),
        First("Class03A1972B", 6, ("Method35C8B5DC", 225), ("Method28250B5E", 350), ("MethodC137D72D", 423),
            ("Method6F9A8655", 379), ("Method240BDD8F", 379), ("Method2A02542A", 311)),
        First("Class1B939972", 4, ("MethodF363768F", 386), ("Method22692671", 359), ("MethodBBD6B636", 257),
            ("Method2FC34D3E", 346)),
        First("Class843FFFD7", 5, ("Method2CABD108", 500), ("Method6C703514", 315), ("Method86C3D62B", 497),
            ("Method0B227A31", 452), ("Method201A4CBD", 184)),
        First("ClassB1964FA9", 7, ("Method796A5A22", 154), ("Method1FE00B43", 421), ("Method1CBCA864", 279),
            ("MethodC25AA1A6", 431), ("Method80225D98", 75), ("MethodD5E131B2", 337), ("Method0891DDA5", 407)),
        First("ClassF215FA4B", 7, ("Method7687AF20", 238), ("Method14C5C3E2", 510), ("Method208F483C", 618),
            ("Method31CBF163", 750), ("Method0CB6FB23", 251), ("Method9C9A0D00", 357), ("MethodD54F3396", 512)),
        First("ClassF84D669A", 7, ("Method54A3D44A", 400), ("Method35388460", 405), ("Method7CF8A1FE", 469),
            ("MethodF992621F", 428), ("MethodDA236C23", 371), ("MethodF91777E3", 375), ("MethodDC2A72CB", 397)),
        First("ClassE599D3F4", 4, ("MethodFD14008A", 497), ("MethodF2065431", 472), ("MethodACC20434", 295),
            ("MethodBE824474", 456)),
        First("ClassA2DB1181", 3),
        First("Class034641F5", 3),
        First("ClassBFA035F9", 5),
        First("ClassA9749906", 3),
        First("ClassAC71187E", 7),

        Second("Class1BA85D78", 4, ("Method3CDBA4CB", 498), ("Method68DBEADD", 583), ("Method3460167E", 390),
            ("Method6D8D265E", 234)),
        Second("Class1EEEE2B8", 7, ("Method29374D1D", 364), ("Method50EA2E35", 419), ("Method04BEBC36", 509),
            ("Method664C5784", 225), ("MethodA34BDBEB", 393), ("Method0817D0DA", 574), ("MethodECE92FAD", 511)),
        new("Class21A3C385", false, 7, [new(2, "Method69D369DC", 315), new(7, "MethodF8DE7867", 315)]),
        new("Class24736FDC", false, 6, [new(5, "Method55449A3D", 62)]),
        new("Class78BD43B8", false, 6, [new(1, "MethodACD3F432", 769)]),
        Second("ClassFFEDE12D", 4, ("Method809C553C", 319), ("Method82EEFEB9", 488), ("MethodD7635FDA", 347),
            ("Method36E6B7F8", 170)),
        Second("Class50FAA6BA", 4, ("MethodF5F18538", 507), ("Method8912FCA1", 376), ("MethodBA757B22", 282),
            ("Method510B72D6", 445)),
        Second("Class74ED3255", 5),
        Second("Class31D94EBF", 7),
        Second("Class4CE0EB0F", 7),
        Second("Class83AF7A11", null),
        Second("ClassF8F1CE32", null),
    ];

    /// <summary>Classes at fixed 1-based places of the driver order.</summary>
    public static IReadOnlyList<(int Position, string Class)> DriverPlaces { get; } =
    [
        (1, "ClassE599D3F4"), (2, "ClassA2DB1181"), (3, "Class034641F5"), (4, "Class1B939972"),
        (5, "ClassBFA035F9"), (6, "Class74ED3255"), (183, "Class001092F7"), (806, "ClassFFEDE12D"),
        (996, "Class31D94EBF"), (997, "Class4CE0EB0F"), (998, "ClassA9749906"), (999, "ClassAC71187E"),
        (1000, "Class50FAA6BA"),
    ];

    /// <summary>Classes at fixed 1-based places of the ascending name order.</summary>
    public static IReadOnlyList<(int Position, string Class)> NamePlaces { get; } =
    [
        (1, "Class001092F7"), (104, "Class1B939972"), (105, "Class1BA85D78"), (513, "Class83AF7A11"),
        (514, "Class843FFFD7"), (980, "ClassF84D669A"), (981, "ClassF8F1CE32"), (1000, "ClassFFEDE12D"),
    ];

    private static FixedClass First(string name, int count, params (string Name, int Value)[] methods) =>
        new(name, true, count, methods.Select((m, i) => new FixedMethod(i + 1, m.Name, m.Value)).ToList());

    private static FixedClass Second(string name, int? count, params (string Name, int Value)[] methods) =>
        new(name, false, count ?? 0, methods.Select((m, i) => new FixedMethod(i + 1, m.Name, m.Value)).ToList());
}
