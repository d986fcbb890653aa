// Copies the icons that the sources name by address out of the icon sets, which are too big to read at start-up.
// usage: node extract-icons.mjs OUTPUT SOURCE-FOLDER...
//
// The output has one icon a line, its fields separated by tabs: the address, the side of its square, and then
// either one field for each filled path ("colour opacity rule outline") or, for richer icons, one SVG document.
import fs from "node:fs";
import path from "node:path";
import { createRequire } from "node:module";

const sets = { emoji: "fluent-emoji-flat", icon: "game-icons", flag: "circle-flags" };
const require = createRequire(import.meta.url);
const [output, ...folders] = process.argv.slice(2);

function findAddresses() {
  const places = new Map();
  for (const folder of folders)
    for (const name of fs.readdirSync(folder, { recursive: true }).filter((name) => /\.(cs|json)$/.test(name))) {
      const file = path.join(folder, name);
      for (const [index, line] of fs.readFileSync(file, "utf8").split("\n").entries())
        for (const [address] of line.matchAll(/(?<=["=])(emoji|icon|flag):[\w-]+(?=\\?"|>)/g))
          places.set(address, `${file}(${index + 1})`);
    }
  return places;
}

/** The body as a list of filled paths, or null when it needs a real SVG renderer. */
function flatten(body) {
  const groups = [{ fill: "#000", opacity: 1 }];
  const paths = [];
  for (const [, closing, tag, text] of body.matchAll(/<(\/?)(\w+)([^>]*)>/g)) {
    if (closing) {
      groups.pop();
      continue;
    }
    const own = Object.fromEntries([...text.matchAll(/([\w-]+)="([^"]*)"/g)].map(([, key, value]) => [key, value]));
    const isPlain = Object.keys(own).every((key) => /^(fill|fill-rule|clip-rule|opacity|d|cx|cy|r)$/.test(key));
    if (!isPlain || !["g", "path", "circle"].includes(tag)) return null;

    const style = { ...groups.at(-1), ...own, opacity: groups.at(-1).opacity * (own.opacity ?? 1) };
    if (tag === "g") groups.push(style);
    else if (style.fill.startsWith("#")) {
      const { cx, cy, r } = own;
      const outline = own.d ?? `M${cx - r} ${cy}a${r} ${r} 0 1 0 ${2 * r} 0a${r} ${r} 0 1 0 ${-2 * r} 0`;
      paths.push(`${style.fill} ${style.opacity} ${style["fill-rule"] ?? "nonzero"} ${outline}`);
    } else if (style.fill !== "none") return null;
  }
  return paths;
}

function describe(address) {
  const [family, name] = address.split(":");
  const set = require(`@iconify-json/${sets[family]}/icons.json`);
  const icon = set.icons[name] ?? set.icons[set.aliases?.[name]?.parent];
  if (!icon) {
    const words = name.split("-").filter((word) => word.length > 2);
    const similar = Object.keys(set.icons).filter((other) => words.some((word) => other.includes(word)));
    throw new Error(`${sets[family]} has no '${name}'. Similar: ${similar.slice(0, 12).join(", ") || "none"}`);
  }
  // The game clips flags to their circle itself.
  const body = icon.body.replaceAll("currentColor", "#fff").replace(/<mask.*?<\/mask>| mask="[^"]*"/g, "");
  const side = icon.width ?? set.width;
  const svg = `<svg xmlns="http://www.w3.org/2000/svg" width="${side}" height="${side}">${body}</svg>`;
  return [address, side, ...(flatten(body) ?? [svg])].join("\t");
}

const previous = fs.existsSync(output) ? fs.readFileSync(output, "utf8") : null;
const known = new Map(previous?.split("\n").map((line) => [line.slice(0, line.indexOf("\t")), line]));
const lines = [];
for (const [address, place] of [...findAddresses()].sort())
  try {
    lines.push(known.get(address) ?? describe(address));
  } catch (error) {
    console.error(`${place}: error ICON: ${error.message}`);
    process.exitCode = 1;
  }

if (lines.join("\n") !== previous) {
  fs.mkdirSync(path.dirname(output), { recursive: true });
  fs.writeFileSync(output, lines.join("\n"));
}
