/*
 * Lists the 249 country codes and a closing NumValues. No member is given a number, so its value
 * is its place in the list, from AF at 0 to ZW at 248. A code put in, moved or taken out shifts
 * the values of those behind it, which matters wherever the number is kept and not the name. Each
 * DataName text equals its member's name, so the two must be changed together.
 */
using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>The ISO 3166-1 alpha-2 codes, in the order of the countries' English names.</summary>
public enum CountryISOCode
{
    /// <summary>
    /// Zero is AF, so a variable of this type that was never set reads as AF; an unknown country
    /// has to be set to NumValues. Each full row holds six codes, so a row starts at six times the
    /// number of rows above it: AO is 6 and AW is 12.
    /// </summary>
    [DataName("AF")] AF, [DataName("AX")] AX, [DataName("AL")] AL, [DataName("DZ")] DZ, [DataName("AS")] AS, [DataName("AD")] AD,
    [DataName("AO")] AO, [DataName("AI")] AI, [DataName("AQ")] AQ, [DataName("AG")] AG, [DataName("AR")] AR, [DataName("AM")] AM,
    [DataName("AW")] AW, [DataName("AU")] AU, [DataName("AT")] AT, [DataName("AZ")] AZ, [DataName("BS")] BS, [DataName("BH")] BH,
    [DataName("BD")] BD, [DataName("BB")] BB, [DataName("BY")] BY, [DataName("BE")] BE, [DataName("BZ")] BZ, [DataName("BJ")] BJ,
    [DataName("BM")] BM, [DataName("BT")] BT, [DataName("BO")] BO, [DataName("BQ")] BQ, [DataName("BA")] BA, [DataName("BW")] BW,
    [DataName("BV")] BV, [DataName("BR")] BR, [DataName("IO")] IO, [DataName("BN")] BN, [DataName("BG")] BG, [DataName("BF")] BF,
    [DataName("BI")] BI, [DataName("KH")] KH, [DataName("CM")] CM, [DataName("CA")] CA, [DataName("CV")] CV, [DataName("KY")] KY,
    [DataName("CF")] CF, [DataName("TD")] TD, [DataName("CL")] CL, [DataName("CN")] CN, [DataName("CX")] CX, [DataName("CC")] CC,
    [DataName("CO")] CO, [DataName("KM")] KM, [DataName("CG")] CG, [DataName("CD")] CD, [DataName("CK")] CK, [DataName("CR")] CR,
    /// <summary>
    /// CI is 54 and stands before HR because it is sorted as Côte d'Ivoire, after Costa Rica and
    /// before Croatia.
    /// </summary>
    [DataName("CI")] CI, [DataName("HR")] HR, [DataName("CU")] CU, [DataName("CW")] CW, [DataName("CY")] CY, [DataName("CZ")] CZ,
    [DataName("DK")] DK, [DataName("DJ")] DJ, [DataName("DM")] DM, [DataName("DO")] DO, [DataName("EC")] EC, [DataName("EG")] EG,
    [DataName("SV")] SV, [DataName("GQ")] GQ, [DataName("ER")] ER, [DataName("EE")] EE, [DataName("ET")] ET, [DataName("FK")] FK,
    [DataName("FO")] FO, [DataName("FJ")] FJ, [DataName("FI")] FI, [DataName("FR")] FR, [DataName("GF")] GF, [DataName("PF")] PF,
    /// <summary>
    /// DE is 82, among the names in G, because the order goes by Germany and not by the letters of
    /// the code. Sorting the list by code would change its value.
    /// </summary>
    [DataName("TF")] TF, [DataName("GA")] GA, [DataName("GM")] GM, [DataName("GE")] GE, [DataName("DE")] DE, [DataName("GH")] GH,
    [DataName("GI")] GI, [DataName("GR")] GR, [DataName("GL")] GL, [DataName("GD")] GD, [DataName("GP")] GP, [DataName("GU")] GU,
    [DataName("GT")] GT, [DataName("GG")] GG, [DataName("GN")] GN, [DataName("GW")] GW, [DataName("GY")] GY, [DataName("HT")] HT,
    /// <summary>
    /// VA is 97, sorted as Holy See, between Heard Island and Honduras.
    /// </summary>
    [DataName("HM")] HM, [DataName("VA")] VA, [DataName("HN")] HN, [DataName("HK")] HK, [DataName("HU")] HU, [DataName("IS")] IS,
    [DataName("IN")] IN, [DataName("ID")] ID, [DataName("IR")] IR, [DataName("IQ")] IQ, [DataName("IE")] IE, [DataName("IM")] IM,
    [DataName("IL")] IL, [DataName("IT")] IT, [DataName("JM")] JM, [DataName("JP")] JP, [DataName("JE")] JE, [DataName("JO")] JO,
    /// <summary>
    /// KP is 117 and KR is 118, both sorted under Korea and so after Kiribati and before Kuwait.
    /// </summary>
    [DataName("KZ")] KZ, [DataName("KE")] KE, [DataName("KI")] KI, [DataName("KP")] KP, [DataName("KR")] KR, [DataName("KW")] KW,
    [DataName("KG")] KG, [DataName("LA")] LA, [DataName("LV")] LV, [DataName("LB")] LB, [DataName("LS")] LS, [DataName("LR")] LR,
    [DataName("LY")] LY, [DataName("LI")] LI, [DataName("LT")] LT, [DataName("LU")] LU, [DataName("MO")] MO, [DataName("MK")] MK,
    [DataName("MG")] MG, [DataName("MW")] MW, [DataName("MY")] MY, [DataName("MV")] MV, [DataName("ML")] ML, [DataName("MT")] MT,
    [DataName("MH")] MH, [DataName("MQ")] MQ, [DataName("MR")] MR, [DataName("MU")] MU, [DataName("YT")] YT, [DataName("MX")] MX,
    [DataName("FM")] FM, [DataName("MD")] MD, [DataName("MC")] MC, [DataName("MN")] MN, [DataName("ME")] ME, [DataName("MS")] MS,
    [DataName("MA")] MA, [DataName("MZ")] MZ, [DataName("MM")] MM, [DataName("NA")] NA, [DataName("NR")] NR, [DataName("NP")] NP,
    [DataName("NL")] NL, [DataName("NC")] NC, [DataName("NZ")] NZ, [DataName("NI")] NI, [DataName("NE")] NE, [DataName("NG")] NG,
    [DataName("NU")] NU, [DataName("NF")] NF, [DataName("MP")] MP, [DataName("NO")] NO, [DataName("OM")] OM, [DataName("PK")] PK,
    [DataName("PW")] PW, [DataName("PS")] PS, [DataName("PA")] PA, [DataName("PG")] PG, [DataName("PY")] PY, [DataName("PE")] PE,
    [DataName("PH")] PH, [DataName("PN")] PN, [DataName("PL")] PL, [DataName("PT")] PT, [DataName("PR")] PR, [DataName("QA")] QA,
    [DataName("RE")] RE, [DataName("RO")] RO, [DataName("RU")] RU, [DataName("RW")] RW, [DataName("BL")] BL, [DataName("SH")] SH,
    [DataName("KN")] KN, [DataName("LC")] LC, [DataName("MF")] MF, [DataName("PM")] PM, [DataName("VC")] VC, [DataName("WS")] WS,
    [DataName("SM")] SM, [DataName("ST")] ST, [DataName("SA")] SA, [DataName("SN")] SN, [DataName("RS")] RS, [DataName("SC")] SC,
    [DataName("SL")] SL, [DataName("SG")] SG, [DataName("SX")] SX, [DataName("SK")] SK, [DataName("SI")] SI, [DataName("SB")] SB,
    /// <summary>
    /// ZA is 205 and ES is 208, sorted as South Africa and Spain.
    /// </summary>
    [DataName("SO")] SO, [DataName("ZA")] ZA, [DataName("GS")] GS, [DataName("SS")] SS, [DataName("ES")] ES, [DataName("LK")] LK,
    /// <summary>
    /// SZ is 213, in the place of the name Swaziland. Moving it to suit the name Eswatini would
    /// change the values of the codes in between.
    /// </summary>
    [DataName("SD")] SD, [DataName("SR")] SR, [DataName("SJ")] SJ, [DataName("SZ")] SZ, [DataName("SE")] SE, [DataName("CH")] CH,
    [DataName("SY")] SY, [DataName("TW")] TW, [DataName("TJ")] TJ, [DataName("TZ")] TZ, [DataName("TH")] TH, [DataName("TL")] TL,
    [DataName("TG")] TG, [DataName("TK")] TK, [DataName("TO")] TO, [DataName("TT")] TT, [DataName("TN")] TN, [DataName("TR")] TR,
    [DataName("TM")] TM, [DataName("TC")] TC, [DataName("TV")] TV, [DataName("UG")] UG, [DataName("UA")] UA, [DataName("AE")] AE,
    /// <summary>
    /// GB is 234, sorted as United Kingdom, just before US at 235.
    /// </summary>
    [DataName("GB")] GB, [DataName("US")] US, [DataName("UM")] UM, [DataName("UY")] UY, [DataName("UZ")] UZ, [DataName("VU")] VU,
    [DataName("VE")] VE, [DataName("VN")] VN, [DataName("VG")] VG, [DataName("VI")] VI, [DataName("WF")] WF, [DataName("EH")] EH,
    /// <summary>
    /// ZW is 248, which makes NumValues 249: the number of codes as well as the mark for no
    /// country. A new code must go before it to keep that true, and a loop over the countries must
    /// stop short of it.
    /// </summary>
    [DataName("YE")] YE, [DataName("ZM")] ZM, [DataName("ZW")] ZW,

    /// <summary>No country is known.</summary>
    [DataName("NumValues")] NumValues,
}
