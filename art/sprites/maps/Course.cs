using SkiaSharp;

namespace Velmoran.Art.Sprites;

/// <summary>
/// The way that the road and the river take over the terraces. Both run straight down where they meet a cliff.
/// The menu's nodes stand on the road, so their places change with it.
/// </summary>
internal sealed record Course(Shape Road, Shape River, float Phase)
{
    public static readonly Course Winding = new(
        "M-20 1570Q90 1540 190 1465C280 1400 360 1400 440 1415S600 1450 680 1415C780 1370 790 1320 790 1260V1150Q790 1090 740 1050"
        + "C680 1000 600 1010 540 1030S420 1085 350 1075C250 1060 140 1030 150 940C160 870 290 900 290 830V750C290 680 540 730 540 670V600",
        "M740 680V840C740 930 560 910 550 1020S530 1110 530 1150V1262C530 1330 430 1330 420 1420S280 1640 330 1940",
        Phase: 3.4f);

    public static readonly Course Sunken = new(
        "M1100 1570Q930 1550 790 1480C700 1435 640 1410 560 1420S380 1460 290 1425C200 1390 190 1320 190 1260V1150Q190 1090 250 1060"
        + "C320 1025 400 1060 480 1080S660 1100 740 1050C810 1000 790 920 730 890Q700 870 700 830V750C700 690 540 720 540 670V600",
        "M330 680V850C330 930 375 960 385 1050S440 1110 440 1150V1262C440 1330 540 1340 550 1420S680 1640 620 1940",
        Phase: 1.2f);

    public static readonly Course Switchback = new(
        "M-20 1410Q100 1400 220 1450C330 1490 430 1480 500 1430Q560 1385 560 1300V1150C560 1080 460 1100 380 1090S180 1080 180 1000"
        + "C180 920 330 940 430 960S650 1020 710 950Q740 910 740 830V750C740 690 540 730 540 670V600",
        "M890 680V860C890 960 860 1010 830 1070S800 1130 800 1150V1262C800 1340 900 1380 880 1480S740 1700 800 1940",
        Phase: 5.6f);

    public Cliff[] Cliffs => [new(1166, 88, Phase + 2.5f), new(752, 76, Phase)];

    /// <summary>Where the road crosses the river, with the road's slope there in degrees.</summary>
    public IEnumerable<(SKPoint At, float Slope)> Bridges()
    {
        var river = River.Trace(4);
        var road = Road.Trace(4);
        var gaps = road.ConvertAll(point => river.Min(water => SKPoint.Distance(point, water)));
        for (var index = 1; index < road.Count - 1; index++)
        {
            var run = road[index + 1] - road[index - 1];
            if (gaps[index] < 6 && gaps[index] < gaps[index - 1] && gaps[index] <= gaps[index + 1])
                yield return (road[index], float.RadiansToDegrees(MathF.Atan(run.Y / run.X)));
        }
    }
}
